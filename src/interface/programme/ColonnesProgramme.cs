namespace Corvalet.Interface;

/// <summary>The measures of the field card. A touch screen has larger rows, and no room for the qualities.</summary>
internal sealed class ColonnesProgramme
{
    public const int Qualites = 4;

    /// <summary>Between the card's sides and its rows.</summary>
    public const float Marge = 18f;

    public ColonnesProgramme(bool tactile, bool portrait)
    {
        Tactile = tactile;
        (Largeur, Pas) = !tactile ? (1180f, 44f) : portrait ? (1120f, 72f) : (1290f, 52f);

        float largeurCote = tactile ? 120f : 96f;
        Cote = new Colonne(Largeur - 26f - largeurCote, largeurCote);
        float finDesTextes = Qualite(0).X;
        float xPieds = finDesTextes - 0.28f * (finDesTextes - 110f);
        float xDriver = xPieds - 0.42f * (xPieds - 110f);
        Pieds = new Colonne(xPieds, finDesTextes - xPieds - 10f);
        Driver = new Colonne(xDriver, xPieds - xDriver - 10f);
        Cheval = new Colonne(120f, xDriver - 130f);
    }

    public bool Tactile { get; }

    public float Largeur { get; }

    /// <summary>From one row to the next.</summary>
    public float Pas { get; }

    public Colonne Numero { get; } = new(30f, 44f);

    public Colonne Cheval { get; }

    public Colonne Driver { get; }

    public Colonne Pieds { get; }

    public Colonne Cote { get; }

    public Colonne Qualite(int rang)
    {
        float largeur = Tactile ? 0f : 70f;
        return new Colonne(Cote.X - (Qualites - rang) * largeur, largeur);
    }

    /// <summary>From the card's left side.</summary>
    public readonly record struct Colonne(float X, float Largeur);
}
