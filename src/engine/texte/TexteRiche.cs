using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvalet.Engine;

/// <summary>
/// A text with tags: b, color=#RRGGBB or #RRGGBBAA, and size=N, each between angle brackets and closed as in HTML. It is made
/// from an interpolated string, whose literal parts alone can hold tags: a name or a message put in a hole always shows as it
/// stands. A hole may also take a <see cref="Couleur"/>, for a color tag, or another rich text. Pieces join with +.
/// </summary>
[InterpolatedStringHandler]
public record struct TexteRiche
{
    private string? _source;

    public TexteRiche(int literalLength, int formattedCount)
    {
    }

    public readonly bool Vide => Source.Length == 0;

    internal readonly string Source => _source ?? "";

    public static TexteRiche operator +(TexteRiche debut, TexteRiche suite) => DeConfiance(debut.Source + suite.Source);

    /// <summary>Marks an interpolated string as rich where the compiler would take it for a plain one, as after a ?.</summary>
    public static TexteRiche De(TexteRiche riche) => riche;

    /// <param name="separateur">Shows as it stands.</param>
    public static TexteRiche Joindre(string separateur, IEnumerable<TexteRiche> morceaux) =>
        DeConfiance(string.Join(Balisage.Echapper(separateur), morceaux.Select(morceau => morceau.Source)));

    public void AppendLiteral(string balise) => _source += balise;

    public void AppendFormatted(TexteRiche riche) => _source += riche.Source;

    public void AppendFormatted(Couleur couleur)
    {
        Pixel p = couleur;
        _source += "#" + Convert.ToHexString([p.R, p.G, p.B, p.A]);
    }

    public void AppendFormatted<T>(T valeur, string? format = null)
    {
        string? texte = (valeur as IFormattable)?.ToString(format, CultureInfo.InvariantCulture) ?? valeur?.ToString();
        _source += Balisage.Echapper(texte ?? "");
    }

    /// <summary>The words without their tags.</summary>
    public override readonly string ToString() => Balisage.Depouiller(Source);

    internal static TexteRiche DeConfiance(string source) => new() { _source = source };
}
