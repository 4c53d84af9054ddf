using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>The colours of the touch controls: they lie right on the track, and let it show through.</summary>
internal static class PaletteTactile
{
    public static readonly Couleur Fond = new(0.03f, 0.065f, 0.055f, 0.62f);
    public static readonly Couleur Voile = Fond with { A = 0.3f };
    public static readonly Couleur FondTenu = new(0.16f, 0.13f, 0.03f, 0.9f);
    public static readonly Couleur Encre = new(0.98f, 0.97f, 0.93f);
    public static readonly Couleur Pale = new(0.96f, 0.95f, 0.91f, 0.62f);

    /// <summary>Under a text that has no box of its own.</summary>
    public static readonly Relief Detache = new(Couleur.Noir with { A = 0.85f }, 1.5f, -1.5f);
}
