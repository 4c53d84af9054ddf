namespace Corvalet.Engine;

/// <summary>
/// The one texture that holds every glyph and small picture in use, so that an interface draws in one batch. It fills shelf
/// by shelf as things are first drawn, or ahead of it, and starts again when it is full.
/// </summary>
internal sealed class Atlas
{
    /// <summary>
    /// Room for the glyphs of every size that the screens of a 1920 x 1080 window use, drawn ahead, and for what shows
    /// besides, without starting again in a race. The glyphs alone would fill a page half as tall.
    /// </summary>
    private const int Largeur = 4096;

    private const int Hauteur = 4096;

    private const int CoteImageMax = 512;
    private const int PasDesEtageres = 8;

    /// <summary>What is drawn ahead leaves this share of the page to what is first drawn on show.</summary>
    private const float PartDuSpectacle = 0.2f;

    private readonly Dictionary<(Glyphe, int Corps, bool Ajuste), Empreinte> _glyphes = [];
    private readonly Dictionary<(int Id, int Version, int Reduction), Rectangle> _images = [];
    private readonly Dictionary<int, (int X, int Y)> _etageres = [];
    private int _sommet;

    public static Atlas Commun { get; } = new();

    public Texture Page { get; } = new("Atlas", Largeur, Hauteur) { Mipmaps = false };

    /// <summary>Something found no room, and was not drawn.</summary>
    public bool Plein { get; private set; }

    /// <summary>There is still room for glyphs drawn ahead of their showing.</summary>
    public bool PeutPreparer => _sommet <= (1f - PartDuSpectacle) * Hauteur;

    /// <summary>Larger pictures are drawn from their own texture.</summary>
    public static bool Accepte(Texture image) => image.Largeur <= CoteImageMax && image.Hauteur <= CoteImageMax;

    public void Vider()
    {
        _glyphes.Clear();
        _images.Clear();
        _etageres.Clear();
        (_sommet, Plein) = (0, false);
    }

    /// <param name="corps">In pixels.</param>
    public Empreinte Ranger(Glyphe glyphe, int corps, bool ajuste)
    {
        if (!_glyphes.TryGetValue((glyphe, corps, ajuste), out Empreinte empreinte))
        {
            if (glyphe.Tramer(corps, ajuste) is (Texture image, Rectangle boite) && Copier(image) is { Largeur: > 0f } uv)
                empreinte = new Empreinte(boite, uv);

            _glyphes[(glyphe, corps, ajuste)] = empreinte;
        }

        return empreinte;
    }

    /// <summary>Where a picture lies once shrunk a whole number of times, with a transparent texel all round it.</summary>
    public Rectangle Ranger(Texture image, int reduction)
    {
        if (!_images.TryGetValue((image.Id, image.Version, reduction), out Rectangle uv))
            _images[(image.Id, image.Version, reduction)] = uv = Copier(reduction > 1 ? Reduire(image, reduction) : image);

        return uv;
    }

    private Rectangle Copier(Texture image)
    {
        if (Reserver(image.Largeur + 2, image.Hauteur + 2) is not (int gauche, int bas))
            return default;

        for (int y = -1; y <= image.Hauteur; y++)
        {
            for (int x = -1; x <= image.Largeur; x++)
            {
                (int u, int v) = (Math.Clamp(x, 0, image.Largeur - 1), Math.Clamp(y, 0, image.Hauteur - 1));
                Page[gauche + 1 + x, bas + 1 + y] = (u, v) == (x, y) ? image[u, v] : image[u, v] with { A = 0 };
            }
        }

        Page.SignalerChangement(new Plage(bas, image.Hauteur + 2));
        return new Rectangle(
            (gauche + 1f) / Largeur, (bas + 1f) / Hauteur, (float)image.Largeur / Largeur, (float)image.Hauteur / Hauteur);
    }

    /// <summary>
    /// A place on the shelf of the picture's height, else on the lowest shelf up to twice as tall that has room, else on a new
    /// shelf. A zooming title draws one glyph at many sizes: each opening a shelf of its own, they filled the page in seconds.
    /// </summary>
    private (int X, int Y)? Reserver(int largeur, int hauteur)
    {
        hauteur = (hauteur + PasDesEtageres - 1) / PasDesEtageres * PasDesEtageres;
        int etagere = EtagereAvecDeLaPlace(largeur, hauteur);
        if (etagere == 0)
        {
            if (_sommet + hauteur > Hauteur)
            {
                Plein = true;
                return null;
            }

            (etagere, _etageres[hauteur]) = (hauteur, (0, _sommet));
            _sommet += hauteur;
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

    private static Texture Reduire(Texture image, int reduction)
    {
        var reduite = new Texture(image.Nom, Math.Max(1, image.Largeur / reduction), Math.Max(1, image.Hauteur / reduction));
        for (int y = 0; y < reduite.Hauteur; y++)
        {
            for (int x = 0; x < reduite.Largeur; x++)
                reduite[x, y] = Moyenne(image, Part(x, reduite.Largeur, image.Largeur), Part(y, reduite.Hauteur, image.Hauteur));
        }

        return reduite;

        static Plage Part(int i, int parts, int tout) => new(i * tout / parts, (i + 1) * tout / parts - i * tout / parts);
    }

    /// <summary>Colours count by their opacity, so that what cannot be seen does not stain the edges.</summary>
    private static Pixel Moyenne(Texture image, Plage colonnes, Plage lignes)
    {
        (long r, long g, long b, long poids, long alpha) = (0, 0, 0, 0, 0);
        for (int y = lignes.Debut; y < lignes.Fin; y++)
        {
            foreach (Pixel p in image.Pixels.AsSpan(y * image.Largeur + colonnes.Debut, colonnes.Nombre))
            {
                int part = 64 * p.A + 1;
                (r, g, b, poids, alpha) = (r + p.R * part, g + p.G * part, b + p.B * part, poids + part, alpha + p.A);
            }
        }

        alpha /= colonnes.Nombre * lignes.Nombre;
        return new Pixel((byte)(r / poids), (byte)(g / poids), (byte)(b / poids), (byte)alpha);
    }

    /// <summary>A glyph's box from the pen, in pixels, and its place in the page; both are empty for a blank.</summary>
    internal readonly record struct Empreinte(Rectangle Boite, Rectangle Uv);
}
