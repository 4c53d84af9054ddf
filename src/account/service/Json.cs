using System.Buffers;
using System.Globalization;
using System.Text;

namespace Corvalet.Account;

/// <summary>
/// A piece of the service's compact JSON. It is searched, not parsed: a key is its first occurrence at any depth, and its value
/// follows the colon directly. What is absent or of another kind gives the default.
/// </summary>
internal readonly struct Json(string texte)
{
    private const int ChiffresUnicode = 4;

    private static readonly SearchValues<char> SignesDUnNombre = SearchValues.Create("0123456789-+.eE");

    /// <summary>The text is an object that reaches its closing brace.</summary>
    public bool EstUnObjet => texte.AsSpan().TrimStart() is ['{', ..] objet && Longueur(objet) > 0;

    public bool Contient(string nom) => !Valeur(nom).IsEmpty;

    public bool Vrai(string nom) => !Valeur(nom, "true").IsEmpty;

    /// <summary>Said to be false, which an absent key is not.</summary>
    public bool Faux(string nom) => !Valeur(nom, "false").IsEmpty;

    /// <summary>A number of that kind: the default when absent or unreadable, the safe value when it does not hold.</summary>
    public double LireDouble(string nom, Mesure mesure, double defaut) =>
        Nombre(nom) is { } nombre ? mesure.Borner(nombre) : defaut;

    /// <summary>The same for a whole number: a fraction is rounded, halves to even.</summary>
    public long Lire(string nom, Mesure mesure, long defaut) =>
        Nombre(nom) is { } nombre ? (long)mesure.Borner(Math.Round(nombre)) : defaut;

    public long Lire(string nom, Mesure mesure) => Lire(nom, mesure, (long)mesure.Sure);

    public int Entier(string nom, Mesure mesure, int defaut) => (int)Lire(nom, mesure, defaut);

    public int Entier(string nom, Mesure mesure) => Entier(nom, mesure, (int)mesure.Sure);

    /// <summary>A text to show, decoded, then cleaned. One that is empty, unfinished or emptied by cleaning is absent.</summary>
    public string Extraire(string nom, Libelle libelle, string defaut = "") =>
        Brut(nom) is { } brut && libelle.Nettoyer(brut) is { Length: > 0 } valeur ? valeur : defaut;

    /// <summary>A string decoded and kept as it stands, for data rather than for a page. None if empty or unfinished.</summary>
    public string? Brut(string nom) => Decoder(Valeur(nom, "\"")) is { Length: > 0 } valeur ? valeur : null;

    /// <summary>The text from a key's value on; all of it when there is no such key.</summary>
    public Json Depuis(string nom) => Contient(nom) ? new Json(Valeur(nom).ToString()) : this;

    public Json? Objet(string nom)
    {
        ReadOnlySpan<char> valeur = Valeur(nom, "{");
        return Longueur(valeur) is > 0 and int longueur ? new Json(valeur[..longueur].ToString()) : null;
    }

    /// <summary>The objects of an array, each read on its own; its other values are skipped.</summary>
    public List<T> Objets<T>(string tableau, Func<Json, T> lire)
    {
        List<T> objets = [];
        ReadOnlySpan<char> reste = Valeur(tableau).TrimStart() is ['[', .. var elements] ? elements : [];
        while (reste is [not ']', ..] && Longueur(reste) is > 0 and int longueur)
        {
            if (reste[0] == '{')
                objets.Add(lire(new Json(reste[..longueur].ToString())));

            reste = reste[longueur..];
        }

        return objets;
    }

    /// <summary>The length of the object or the string that the text opens with, 0 if it never closes; 1 for any other.</summary>
    private static int Longueur(ReadOnlySpan<char> texte)
    {
        int profondeur = 0;
        bool dansUneChaine = false;
        for (int i = 0; i < texte.Length; i++)
        {
            if (texte[i] == '"')
                dansUneChaine = !dansUneChaine;
            else if (dansUneChaine && texte[i] == '\\')
                i++;
            else if (!dansUneChaine && texte[i] is '{' or '}')
                profondeur += texte[i] == '{' ? 1 : -1;

            if (!dansUneChaine && profondeur <= 0)
                return i + 1;
        }

        return 0;
    }

    /// <summary>The string that the text opens with; none if it never closes.</summary>
    private static string? Decoder(ReadOnlySpan<char> texte)
    {
        if (Longueur(texte) is not (> 0 and int longueur))
            return null;

        var valeur = new StringBuilder(longueur);
        ReadOnlySpan<char> reste = texte[1..(longueur - 1)];
        while (reste.IndexOf('\\') is >= 0 and int barre)
            reste = DecoderEchappement(reste[(barre + 1)..], valeur.Append(reste[..barre]));

        return valeur.Append(reste).ToString();
    }

    /// <returns>What follows the escape.</returns>
    private static ReadOnlySpan<char> DecoderEchappement(ReadOnlySpan<char> echappement, StringBuilder valeur)
    {
        ReadOnlySpan<char> suite = echappement[1..];
        if (echappement[0] != 'u')
        {
            valeur.Append("bfnrt".IndexOf(echappement[0]) is >= 0 and int rang ? "\b\f\n\r\t"[rang] : echappement[0]);
            return suite;
        }

        if (suite.Length < ChiffresUnicode
            || !ushort.TryParse(suite[..ChiffresUnicode], NumberStyles.AllowHexSpecifier, null, out ushort unite))
            return suite;

        valeur.Append((char)unite);
        return suite[ChiffresUnicode..];
    }

    /// <summary>The text from the first value of a key that opens with <paramref name="debut"/>; empty for none.</summary>
    private ReadOnlySpan<char> Valeur(string nom, string debut = "")
    {
        string cle = $"\"{nom}\":";
        int position = texte.IndexOf(cle + debut, StringComparison.Ordinal);
        return position < 0 ? [] : texte.AsSpan(position + cle.Length);
    }

    private double? Nombre(string nom)
    {
        ReadOnlySpan<char> valeur = Valeur(nom);
        if (valeur.IndexOfAnyExcept(SignesDUnNombre) is >= 0 and int fin)
            valeur = valeur[..fin];

        return double.TryParse(valeur, NumberStyles.Float, CultureInfo.InvariantCulture, out double nombre) ? nombre : null;
    }
}
