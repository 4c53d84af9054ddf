using Corvalet.Engine;

namespace Corvalet.Menu;

/// <summary>Stacks rows of frames down a column. Hidden frames take no room.</summary>
/// <param name="x">From the middle of the parent to the middle of the column.</param>
/// <param name="ecart">Between two rows.</param>
internal sealed class Pile(float x, float haut, float largeur, float ecart = 14f)
{
    /// <summary>Between two frames of a row.</summary>
    public float Gouttiere { get; init; } = 16f;

    /// <summary>The top of the next row.</summary>
    public float Y { get; set; } = haut;

    /// <summary>One row, whose frames share the width evenly.</summary>
    public void Ranger(float hauteur, params IEnumerable<Cadre?> rang)
    {
        Cadre[] visibles = [.. Visibles(rang)];
        if (visibles.Length == 0)
            return;

        float pas = (largeur + Gouttiere) / visibles.Length;
        for (int i = 0; i < visibles.Length; i++)
            visibles[i].Centrer(x + pas * (i - (visibles.Length - 1) / 2f), Y, pas - Gouttiere, hauteur);

        Y -= hauteur + ecart;
    }

    /// <summary>As many rows as it takes; the frames of a short last row widen to fill it.</summary>
    public void RangerPar(int colonnes, float hauteur, params IEnumerable<Cadre?> cadres)
    {
        foreach (Cadre[] rang in Visibles(cadres).Chunk(colonnes))
            Ranger(hauteur, rang);
    }

    /// <summary>A row as high as a text needs at the column's width.</summary>
    public void RangerParagraphe(Texte texte) => Ranger(texte.Centrer(x, Y, largeur, 0f).HauteurPreferee, texte);

    private static IEnumerable<Cadre> Visibles(IEnumerable<Cadre?> cadres) => cadres.OfType<Cadre>().Where(cadre => cadre.Actif);
}
