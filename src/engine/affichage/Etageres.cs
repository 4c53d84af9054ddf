namespace Corvalet.Engine;

/// <summary>Places rectangles on a page, shelf by shelf from the bottom, until it is full.</summary>
internal sealed class Etageres(int largeur, int hauteur)
{
    private const int Pas = 8;

    private readonly Dictionary<int, (int X, int Y)> _etageres = [];

    public int Largeur { get; } = largeur;

    public int Hauteur { get; } = hauteur;

    /// <summary>The rows taken by shelves.</summary>
    public int Sommet { get; private set; }

    /// <summary>Something found no room since the page was last emptied.</summary>
    public bool Plein { get; private set; }

    public void Vider()
    {
        _etageres.Clear();
        (Sommet, Plein) = (0, false);
    }

    /// <summary>
    /// A place on the shelf of the rectangle's height, else on the lowest shelf up to twice as tall that has room, else on a
    /// new shelf. A zooming title draws one glyph at many sizes: each opening a shelf of its own, they filled the page in
    /// seconds.
    /// </summary>
    /// <returns>Its bottom left corner; none when the page is full.</returns>
    public (int X, int Y)? Reserver(int largeur, int hauteur)
    {
        hauteur = (hauteur + Pas - 1) / Pas * Pas;
        int etagere = EtagereAvecDeLaPlace(largeur, hauteur);
        if (etagere == 0)
        {
            if (Sommet + hauteur > Hauteur || largeur > Largeur)
            {
                Plein = true;
                return null;
            }

            (etagere, _etageres[hauteur]) = (hauteur, (0, Sommet));
            Sommet += hauteur;
        }

        (int X, int Y) place = _etageres[etagere];
        _etageres[etagere] = (place.X + largeur, place.Y);
        return place;
    }

    /// <returns>The height of the shelf, or 0 for none.</returns>
    private int EtagereAvecDeLaPlace(int largeur, int hauteur)
    {
        if (_etageres.TryGetValue(hauteur, out (int X, int Y) place) && place.X + largeur <= Largeur)
            return hauteur;

        int choisie = 0;
        foreach ((int autre, (int x, _)) in _etageres)
        {
            if (autre > hauteur && autre <= 2 * hauteur && x + largeur <= Largeur && (choisie == 0 || autre < choisie))
                choisie = autre;
        }

        return choisie;
    }
}
