using Corvalet.Engine;

namespace Corvalet.Tools.Tests;

/// <summary>A renderer that draws nothing. The card tells its time on every other frame, and no photograph can be taken.</summary>
internal sealed class DessinateurFactice : IDessinateur
{
    private const float TempsCarte = 0.004f;
    public const string Panne = "plus de mémoire pour la carte";

    private int _images;

    public Compteurs Dessiner(Vue vue) => new() { Lots = 1, TempsCarte = ++_images % 2 == 0 ? TempsCarte : 0f };

    public Texture Photographier(Vue vue) => throw new InvalidOperationException(Panne);

    public void NeGarderQue(Inventaire inventaire)
    {
    }
}
