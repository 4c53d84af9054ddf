using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A text in a frame. Unless told otherwise it breaks only at line feeds and runs out of the frame freely.</summary>
public sealed class Texte : Graphique
{
    private readonly Composition _composition = new();
    private readonly TraceTexte _trace = new();
    private (string Source, bool Balise) _texte = ("", false);

    /// <param name="alignement">One of the points of <see cref="Ancre"/>.</param>
    public Texte(Cadre parent, string contenu, Police police, float corps, Vector2 alignement, Couleur couleur)
        : base("Texte", parent) => (Contenu, Police, Corps, Alignement, Couleur) = (contenu, police, corps, alignement, couleur);

    /// <summary>The words as they read. What is set here shows as it stands, tags and all.</summary>
    public string Contenu
    {
        get => _texte.Balise ? Balisage.Depouiller(_texte.Source) : _texte.Source;
        set => Changer(ref _texte, (value, false));
    }

    /// <summary>The words with their markup: <c>texte.Riche = $"&lt;b&gt;{pseudo}&lt;/b&gt; : {message}";</c></summary>
    public TexteRiche Riche
    {
        get => _texte.Balise ? TexteRiche.DeConfiance(_texte.Source) : $"{_texte.Source}";
        set => Changer(ref _texte, (value.Source, true));
    }

    public Police Police { get; set => Changer(ref field, value); }

    /// <summary>The font size, in units.</summary>
    public float Corps { get; set => Changer(ref field, value); }

    /// <summary>Where the text stands in its frame: one of the points of <see cref="Ancre"/>.</summary>
    public Vector2 Alignement { get; set => Changer(ref field, value); }

    /// <summary>Lines wrap at the frame's width.</summary>
    public bool Renvoi { get; set => Changer(ref field, value); }

    /// <summary>Lines that the frame's height cannot hold are left out, but for the first.</summary>
    public bool Coupe { get; set => Changer(ref field, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    public float Interligne { get; set => Changer(ref field, value); } = 1f;

    /// <summary>The width of the longest line if none wrapped.</summary>
    public float LargeurPreferee => Composer(Rectangle).LargeurSansRenvoi;

    /// <summary>The height of all the lines, as they wrap in the frame.</summary>
    public float HauteurPreferee => Composer(Rectangle).Hauteur;

    /// <summary>Makes the text a paragraph, whose lines wrap.</summary>
    public Texte Paragraphe(float interligne = 1f)
    {
        (Renvoi, Interligne) = (true, interligne);
        return this;
    }

    /// <summary>Shows a line, cut short with an ellipsis if it is too wide for the frame; two characters always stay.</summary>
    /// <param name="suite">Follows the line, and is never cut.</param>
    public void Tronquer(string contenu, string suite = "")
    {
        float largeur = Largeur;
        string montre = contenu + suite;
        if (largeur > 1f && Police.Mesurer(montre) * Corps > largeur)
        {
            // No line longer than the longest beginning that fits alone can fit with the ellipsis after it: the search starts
            // there, so that a long text costs a few measures, not one of the whole for each character taken off.
            for (int n = Math.Min(contenu.Length - 1, Math.Max(2, DebutQuiTient(contenu, largeur))); n >= 2; n--)
            {
                if (char.IsLowSurrogate(contenu[n]))
                    continue;

                montre = string.Concat(contenu.AsSpan(0, n).TrimEnd(), "…", suite);
                if (Police.Mesurer(montre) * Corps <= largeur)
                    break;
            }
        }

        Contenu = montre;
    }

    /// <summary>The most characters from the start whose width, spaces at the end left out, is within the frame's.</summary>
    /// <remarks>That width never shrinks as characters are added, so it is found by halving.</remarks>
    private int DebutQuiTient(string contenu, float largeur)
    {
        (int tient, int deborde) = (0, contenu.Length + 1);
        while (deborde - tient > 1)
        {
            int milieu = (tient + deborde) / 2;
            if (Police.Mesurer(contenu.AsSpan(0, milieu).TrimEnd()) * Corps <= largeur)
                tient = milieu;
            else
                deborde = milieu;
        }

        return tient;
    }

    private protected override void Tracer(in Pinceau pinceau, in Rectangle rectangle) =>
        _trace.Tracer(pinceau, Composer(rectangle), rectangle, Alignement, Coupe);

    private Composition Composer(in Rectangle rectangle)
    {
        float largeur = Renvoi ? rectangle.Largeur : float.PositiveInfinity;
        _composition.Composer(new Composition.Demande(_texte.Source, _texte.Balise, Police, Corps, largeur, Interligne));
        return _composition;
    }
}
