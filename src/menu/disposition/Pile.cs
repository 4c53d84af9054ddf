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

    public float Largeur => largeur;

    /// <summary>Two columns that share a width.</summary>
    public static (Pile Gauche, Pile Droite) Paire(float haut, float largeur, float ecart, float x = 0f)
    {
        const float EntreColonnes = 40f;
        float colonne = (largeur - EntreColonnes) / 2f;
        float ecartement = (colonne + EntreColonnes) / 2f;
        return (new Pile(x - ecartement, haut, colonne, ecart), new Pile(x + ecartement, haut, colonne, ecart));
    }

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
    public void RangerParagraphe(Texte texte, float auMoins = 0f) =>
        Ranger(MathF.Max(auMoins, texte.Centrer(x, Y, largeur, 0f).HauteurPreferee), texte);

    /// <summary>A row that keeps its room, for frames that show there in turn or not at all.</summary>
    public void Reserver(float hauteur, params IEnumerable<Cadre> cadres)
    {
        foreach (Cadre cadre in cadres)
            cadre.Centrer(x, Y, largeur, hauteur);

        Y -= hauteur + ecart;
    }

    private static IEnumerable<Cadre> Visibles(IEnumerable<Cadre?> cadres) => cadres.OfType<Cadre>().Where(cadre => cadre.Actif);
}
