using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvalet.Engine;

/// <summary>
/// A picture in memory, row 0 at the bottom. The renderer takes its own copy when it first draws it; a picture that can be
/// painted again then lets its pixels go, and paints them again if they are asked for.
/// </summary>
public sealed class Texture(string nom, int largeur, int hauteur, Pixel[] pixels)
{
    private static int _dernierId;

    private readonly Lock _verrou = new();
    private Action<Texture>? _recette;
    private Pixel[]? _pixels = pixels;
    private int[]? _versionsDesLignes;

    public Texture(string nom, int largeur, int hauteur)
        : this(nom, largeur, hauteur, new Pixel[largeur * hauteur])
    {
    }

    /// <summary>Unique in the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref _dernierId);

    public string Nom { get; } = nom;

    public int Largeur { get; } = largeur;

    public int Hauteur { get; } = hauteur;

    /// <summary>Whoever changes them once the texture is made says so, with <see cref="SignalerChangement()"/>.</summary>
    public Pixel[] Pixels => _pixels ?? Repeindre();

    /// <summary>Set before the first draw.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>It tiles; otherwise its edges stretch. Set before the first draw.</summary>
    public bool Repetee { get; set; }

    /// <summary>Counts the changes that were signalled.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the pixels are in memory.</summary>
    public bool Peinte => _pixels is not null;

    /// <summary>Counts those of all textures.</summary>
    internal static int Changements { get; private set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * Largeur + x];

    /// <summary>A texture that a method paints, on any thread, and can paint again the same.</summary>
    /// <param name="peindre">Fills the texture it is given, which is blank and of this size.</param>
    public static Texture Composer(string nom, int largeur, int hauteur, Action<Texture> peindre, bool repetee = false)
    {
        var texture = new Texture(nom, largeur, hauteur) { Repetee = repetee, _recette = peindre };
        peindre(texture);
        return texture;
    }

    /// <summary>A texture from the colour at each (u, v), worked out on all cores.</summary>
    /// <remarks>Not from a static initialiser whose class the colour reads: the other cores would wait for it for ever.</remarks>
    public static Texture Calculer(
        string nom, int largeur, int hauteur, Func<float, float, Couleur> couleur, bool repetee = false) =>
        Composer(nom, largeur, hauteur, texture => Parallel.For(0, hauteur, y =>
        {
            for (int x = 0; x < largeur; x++)
                texture[x, y] = couleur((x + 0.5f) / largeur, (y + 0.5f) / hauteur);
        }), repetee);

    /// <summary>A texture painted on a transparent canvas. The canvas has y down, and the picture stays upright.</summary>
    public static Texture Peindre(string nom, int largeur, int hauteur, Action<SKCanvas> peindre, bool repetee = false) =>
        Composer(nom, largeur, hauteur, texture => Peindre(texture, peindre), repetee);

    /// <summary>
    /// Lets the pixels go if they can be painted again as they are: those of a texture that has changed since it was made
    /// stay.
    /// </summary>
    public void Oublier()
    {
        lock (_verrou)
        {
            if (_recette is not null && Version == 0)
                _pixels = null;
        }
    }

    /// <summary>Tells the renderer that the pixels are no longer those it copied.</summary>
    public void SignalerChangement() => SignalerChangement(new Plage(0, Hauteur));

    /// <summary>Tells the renderer that some rows are no longer those it copied.</summary>
    public void SignalerChangement(Plage lignes)
    {
        (_versionsDesLignes ??= new int[Hauteur]).AsSpan(lignes.Debut, lignes.Nombre).Fill(++Version);
        Changements++;
    }

    /// <summary>From the first to the last of the rows that have changed since an earlier version.</summary>
    public Plage LignesChangeesDepuis(int version)
    {
        int debut = _versionsDesLignes.AsSpan().IndexOfAnyExceptInRange(0, version);
        return new Plage(debut, _versionsDesLignes.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1 - debut);
    }

    public void EnregistrerPng(string chemin)
    {
        using var image = new SKBitmap(new SKImageInfo(Largeur, Hauteur, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Span<Pixel> lignes = MemoryMarshal.Cast<byte, Pixel>(image.GetPixelSpan());
        for (int y = 0; y < Hauteur; y++)
            Pixels.AsSpan(y * Largeur, Largeur).CopyTo(lignes[((Hauteur - 1 - y) * Largeur)..]);

        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(chemin))!);
        File.WriteAllBytes(chemin, png.AsSpan());
    }

    /// <summary>The canvas has y down, and the picture stays upright.</summary>
    private static void Peindre(Texture texture, Action<SKCanvas> peindre)
    {
        (int largeur, int hauteur) = (texture.Largeur, texture.Hauteur);
        using var toile = new SKBitmap(new SKImageInfo(largeur, hauteur, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canevas = new SKCanvas(toile))
        {
            canevas.Clear();
            peindre(canevas);
        }

        ReadOnlySpan<Pixel> peints = MemoryMarshal.Cast<byte, Pixel>(toile.GetPixelSpan());
        Pixel vide = TeinteMoyenne(peints);
        for (int y = 0; y < hauteur; y++)
        {
            for (int x = 0; x < largeur; x++)
                texture[x, y] = peints[(hauteur - 1 - y) * largeur + x] is { A: > 0 } pixel ? Demultiplier(pixel) : vide;
        }
    }

    /// <summary>Paints a blank texture of the same size, and takes its pixels.</summary>
    private Pixel[] Repeindre()
    {
        lock (_verrou)
        {
            if (_pixels is null)
            {
                var brouillon = new Texture(Nom, Largeur, Hauteur);
                _recette!(brouillon);
                _pixels = brouillon._pixels;
            }

            return _pixels!;
        }
    }

    private static Pixel Demultiplier(Pixel p) =>
        p.A == 255 ? p : new Pixel((byte)(p.R * 255 / p.A), (byte)(p.G * 255 / p.A), (byte)(p.B * 255 / p.A), p.A);

    /// <summary>What empty texels hold: filtering blends them into the edges, which black would darken.</summary>
    private static Pixel TeinteMoyenne(ReadOnlySpan<Pixel> premultiplies)
    {
        long r = 0, g = 0, b = 0, a = 1;
        foreach (Pixel p in premultiplies)
            (r, g, b, a) = (r + p.R, g + p.G, b + p.B, a + p.A);

        return new Couleur((float)r / a, (float)g / a, (float)b / a, 0f);
    }
}
