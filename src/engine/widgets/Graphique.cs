using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A frame that shows something: an <see cref="Image"/> or a <see cref="Texte"/>.</summary>
public abstract class Graphique : Cadre
{
    private static readonly Vector2[] Diagonales = [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    private protected Graphique(string nom, Cadre parent)
        : base(nom, parent)
    {
    }

    public Couleur Couleur { get; set => Changer(ref field, value); } = Couleur.Blanc;

    /// <summary>Off, the frame neither draws nor catches pointers; its children still do.</summary>
    public bool Visible { get; set => Changer(ref field, value); } = true;

    /// <summary>Pointers stop on the frame, however transparent. Images start with it and texts without.</summary>
    public bool Capte { get; set => Changer(ref field, value); }

    /// <summary>A copy drawn underneath.</summary>
    public Relief? OmbrePortee { get; set => Changer(ref field, value); }

    /// <summary>An outline: four copies drawn underneath, one each way.</summary>
    public Relief? Lisere { get; set => Changer(ref field, value); }

    /// <summary>Multiplies the colour: a button's answer to the pointer.</summary>
    internal Couleur Teinte { get; set => Changer(ref field, value); } = Couleur.Blanc;

    internal void Dessiner(in Pinceau pinceau, in Rectangle rectangle)
    {
        if (OmbrePortee is { } ombre)
            Tracer(pinceau.EnRelief(ombre.Couleur, ombre.Decalage), rectangle);

        if (Lisere is { } lisere)
        {
            foreach (Vector2 diagonale in Diagonales)
                Tracer(pinceau.EnRelief(lisere.Couleur, lisere.Decalage * diagonale), rectangle);
        }

        Tracer(pinceau, rectangle);
    }

    private protected abstract void Tracer(in Pinceau pinceau, in Rectangle rectangle);
}
