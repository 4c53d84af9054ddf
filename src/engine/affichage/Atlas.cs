using System.Numerics;

namespace Corvalet.Engine;

/// <summary>
/// The pages that hold every glyph and small picture in use, so that an interface draws in a few batches: the glyphs'
/// coverage on one, the pictures' colours on the other. They fill shelf by shelf as things are first drawn, or ahead of it,
/// and each starts again when it is full.
/// </summary>
internal sealed class Atlas
{
    private const int LargeurDesGlyphes = 4096;

    /// <summary>
    /// The glyphs of every size that the screens use, drawn ahead, take some 5.5 texels for each pixel of the window (a
    /// canvas's pixels a unit grow with its side, their glyphs' area with its area). The page has at least this many, which
    /// leaves room for what shows besides, so that a race does not start it again; its height is a power of two, over which
    /// a glyph's coordinates are exact.
    /// </summary>
    private const float TexelsParPixel = 7.5f;

    /// <summary>For the large glyphs of moving text, which come at any size of window.</summary>
    private const int HauteurMinDesGlyphes = 2048;

    /// <summary>The tallest texture that drivers commonly take; where the card takes less, the page holds less.</summary>
    private const int HauteurMaxDesGlyphes = 16384;

    /// <summary>The pictures in use take a few tens of thousands of texels, none more than half its side across.</summary>
    private const int CoteDesImages = 1024;

    private const int CoteImageMax = 512;

    /// <summary>What is drawn ahead leaves this share of the page to what is first drawn on show.</summary>
    private const float PartDuSpectacle = 0.2f;

    private readonly Dictionary<(Glyphe, int Corps, bool Ajuste), Empreinte> _glyphes = [];
    private readonly Dictionary<(int Id, int Version, int Reduction), Rectangle> _images = [];
    private readonly Etageres _placesDesImages = new(CoteDesImages, CoteDesImages);
    private Etageres? _placesDesGlyphes;
    private Couverture? _pageDesGlyphes;

    public static Atlas Commun { get; } = new();

    /// <summary>The pictures' page.</summary>
    public Texture Page { get; } = new("Atlas", CoteDesImages, CoteDesImages) { Mipmaps = false };

    /// <summary>The glyphs' page, made to the window's measure when they are first drawn after the atlas is emptied.</summary>
    public Couverture Glyphes
    {
        get
        {
            _ = PlacesDesGlyphes;
            return _pageDesGlyphes!;
        }
    }

    /// <summary>Something found no room, and was not drawn.</summary>
    public bool Plein => _placesDesImages.Plein || _placesDesGlyphes?.Plein == true;

    /// <summary>There is still room for glyphs drawn ahead of their showing.</summary>
    public bool PeutPreparer => PlacesDesGlyphes.Sommet <= (1f - PartDuSpectacle) * PlacesDesGlyphes.Hauteur;

    private Etageres PlacesDesGlyphes
    {
        get
        {
            if (_placesDesGlyphes is not null)
                return _placesDesGlyphes;

            Vector2 fenetre = Moteur.Fenetre.Taille;
            float texels = TexelsParPixel * fenetre.X * fenetre.Y;
            int voulue = (int)BitOperations.RoundUpToPowerOf2((uint)(texels / LargeurDesGlyphes));
            int permise = Math.Min(HauteurMaxDesGlyphes, Moteur.Plateforme.Dessinateur?.CoteTextureMax ?? HauteurMaxDesGlyphes);
            int hauteur = Math.Min(Math.Max(voulue, HauteurMinDesGlyphes), permise);
            if (_pageDesGlyphes?.Hauteur != hauteur)
                _pageDesGlyphes = new Couverture(LargeurDesGlyphes, hauteur);

            return _placesDesGlyphes = new Etageres(LargeurDesGlyphes, hauteur);
        }
    }

    /// <summary>Larger pictures are drawn from their own texture.</summary>
    public static bool Accepte(Texture image) => image.Largeur <= CoteImageMax && image.Hauteur <= CoteImageMax;

    public void Vider()
    {
        _glyphes.Clear();
        _images.Clear();
        _placesDesImages.Vider();
        _placesDesGlyphes = null;

        // What was written and not yet copied has no use now.
        _pageDesGlyphes?.Acquitter();
    }

    /// <summary>Starts again each page that something found full; the other keeps what it holds.</summary>
    public void ViderLesPagesPleines()
    {
        if (_placesDesImages.Plein)
        {
            _images.Clear();
            _placesDesImages.Vider();
        }

        if (_placesDesGlyphes?.Plein == true)
        {
            _glyphes.Clear();
            _placesDesGlyphes = null;
            _pageDesGlyphes?.Acquitter();
        }
    }

    /// <param name="corps">In pixels.</param>
    public Empreinte Ranger(Glyphe glyphe, int corps, bool ajuste)
    {
        if (!_glyphes.TryGetValue((glyphe, corps, ajuste), out Empreinte empreinte))
        {
            if (glyphe.Tramer(corps, ajuste) is (byte[] texels, int largeur, Rectangle boite)
                && Copier(texels, largeur) is { Hauteur: > 0f } uv)
            {
                empreinte = new Empreinte(boite, uv);
            }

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
        if (_placesDesImages.Reserver(image.Largeur + 2, image.Hauteur + 2) is not (int gauche, int bas))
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
            (gauche + 1f) / CoteDesImages, (bas + 1f) / CoteDesImages,
            (float)image.Largeur / CoteDesImages, (float)image.Hauteur / CoteDesImages);
    }

    /// <summary>Copies a glyph's coverage with an empty texel all round it.</summary>
    private Rectangle Copier(byte[] texels, int largeur)
    {
        Etageres places = PlacesDesGlyphes;
        Couverture page = _pageDesGlyphes!;
        int hauteur = texels.Length / largeur;
        if (places.Reserver(largeur + 2, hauteur + 2) is not (int gauche, int bas))
            return default;

        byte[] bordees = new byte[(largeur + 2) * (hauteur + 2)];
        for (int y = 0; y < hauteur; y++)
            texels.AsSpan(y * largeur, largeur).CopyTo(bordees.AsSpan((y + 1) * (largeur + 2) + 1));

        page.Ecrire(gauche, bas, largeur + 2, bordees);
        return new Rectangle(
            (gauche + 1f) / page.Largeur, (bas + 1f) / page.Hauteur,
            (float)largeur / page.Largeur, (float)hauteur / page.Hauteur);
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
