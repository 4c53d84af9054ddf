using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Corvalet.Engine;

/// <summary>A font that the program carries. Its measures are in ems, so they hold at any size and need no screen.</summary>
public sealed class Police
{
    private readonly ConcurrentDictionary<Rune, Glyphe> _glyphes = [];
    private readonly Crenage _crenage;
    private readonly float _unitesParEm;

    /// <param name="grasse">The font of its bold passages; none if it is bold already.</param>
    public Police(string nom, Police? grasse = null)
    {
        using Stream flux = typeof(Police).Assembly.GetManifestResourceStream(nom)
            ?? throw new ArgumentException($"No font is named \"{nom}\".");
        Fonte = SKTypeface.FromData(SKData.Create(flux));
        Grasse = grasse ?? this;
        _unitesParEm = Fonte.UnitsPerEm;
        _crenage = new Crenage(Fonte.TryGetTableData(Crenage.Table, out byte[]? table) ? table : []);

        using SKFont etalon = Etalon();
        (Montee, Descente) = (-etalon.Metrics.Ascent / _unitesParEm, etalon.Metrics.Descent / _unitesParEm);
    }

    /// <summary>Draws the characters that another font lacks: arrows, stars, ticks, other alphabets.</summary>
    public static Police Secours { get; } = new("Polices/DejaVuSans");

    public Police Grasse { get; }

    /// <summary>For painting the font on a texture.</summary>
    public SKTypeface Fonte { get; }

    /// <summary>From the baseline to the top of a line.</summary>
    internal float Montee { get; }

    /// <summary>From the baseline to the bottom of a line.</summary>
    internal float Descente { get; }

    /// <summary>The character has a glyph, here or in <see cref="Secours"/>.</summary>
    public bool SaitEcrire(Rune caractere) => GlypheDe(caractere).Numero != 0;

    /// <summary>The width of one line, in ems.</summary>
    public float Mesurer(ReadOnlySpan<char> ligne)
    {
        float largeur = 0f;
        Glyphe? precedent = null;
        foreach (Rune caractere in ligne.EnumerateRunes())
        {
            Glyphe glyphe = GlypheDe(caractere);
            largeur += Approche(precedent, glyphe) + glyphe.Avance;
            precedent = glyphe;
        }

        return largeur;
    }

    /// <summary>
    /// Draws glyphs into the atlas ahead of their first showing, as a text at rest shows them, unless that would take the
    /// room that things on show need.
    /// </summary>
    /// <param name="pixels">The size, in pixels.</param>
    public void Preparer(string caracteres, float pixels)
    {
        foreach (Rune caractere in caracteres.EnumerateRunes())
        {
            if (!Preparer(caractere, pixels))
                return;
        }
    }

    /// <summary>Draws one glyph ahead, as <see cref="Preparer(string, float)"/> does.</summary>
    /// <returns>False when the atlas keeps no more room for glyphs drawn ahead, and this one was not drawn.</returns>
    public bool Preparer(Rune caractere, float pixels)
    {
        if (!Atlas.Commun.PeutPreparer)
            return false;

        Atlas.Commun.Ranger(GlypheDe(caractere), TraceTexte.CorpsTrame(pixels, net: true), ajuste: true);
        return true;
    }

    /// <summary>The kerning between two neighbours, in ems.</summary>
    internal static float Approche(Glyphe? gauche, Glyphe droite) => gauche?.Police == droite.Police
        ? droite.Police._crenage.Entre(gauche.Numero, droite.Numero) / droite.Police._unitesParEm
        : 0f;

    internal Glyphe GlypheDe(Rune caractere) => _glyphes.GetOrAdd(caractere, static (c, police) => police.Chercher(c), this);

    private Glyphe Chercher(Rune caractere)
    {
        using SKFont etalon = Etalon();
        ushort numero = etalon.GetGlyph(Rune.IsControl(caractere) ? ' ' : caractere.Value);
        if (numero == 0 && this != Secours)
            return Secours.GlypheDe(caractere);

        return new Glyphe(this, numero, etalon.MeasureText([numero]) / _unitesParEm);
    }

    private SKFont Etalon() => new(Fonte, _unitesParEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
