using System.Text;
using System.Text.Json;
using Corvalet.Engine;
using Corvalet.Simulation;

namespace Corvalet.Shell;

/// <summary>
/// Reads a career field by field, from the save file or from the account. A field of the wrong kind, or out of its bounds, takes
/// its fresh value and every other is kept; a text keeps only what prints, as every answer of the service does.
/// </summary>
internal sealed class LecteurCarriere
{
    /// <summary>Races, wins, coins: nine digits, far more than a lifetime of play.</summary>
    public const int CompteMax = 999_999_999;

    /// <summary>In euros: as many races as <see cref="CompteMax"/> allows, each won at a purse of a thousand euros.</summary>
    public const long ArgentMax = 999_999_999_999;

    /// <summary>Of an article or of a legend race.</summary>
    public const int CodeMax = 32;

    /// <summary>Of the legend races, and of the articles: more than the game has of either.</summary>
    public const int ListeMax = 64;

    /// <summary>A place in a field, which is never that large.</summary>
    public const int PlaceMax = 99;

    /// <summary>Seconds a kilometre: a walk would take less.</summary>
    public const float ReductionMax = 600f;

    /// <summary>Seconds: a runner that never finished carries more.</summary>
    public const float TempsMax = 1e8f;

    // A half of a UTF-16 pair, which a text from the service may hold once decoded, has no UTF-8 form: it is dropped.
    private static readonly Encoding SansDemiPaire =
        Encoding.GetEncoding("utf-8", new EncoderReplacementFallback(""), new DecoderReplacementFallback());

    // Of a key given twice, the last is read, as a search of the document would find it.
    private readonly Dictionary<string, JsonElement> _champs = new(StringComparer.Ordinal);
    private readonly Func<string, bool> _articleConnu;

    // Some field did not read and took its fresh value, or lost what could not stay.
    private bool _corrige;

    private LecteurCarriere(JsonElement objet, Func<string, bool> articleConnu)
    {
        _articleConnu = articleConnu;
        foreach (JsonProperty champ in objet.EnumerateObject())
        {
            if (Chaine(champ) is { } cle)
                _champs[cle] = champ.Value;
            else
                _corrige = true;
        }
    }

    /// <param name="articleConnu">The codes that the shop sells: any other purchase is dropped.</param>
    /// <param name="corrige">Some field took its fresh value, or lost what could not stay.</param>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static DonneesCarriere Lire(string json, Func<string, bool> articleConnu, out bool corrige)
    {
        byte[] utf8 = SansDemiPaire.GetBytes(json);
        DonneesCarriere donnees = Lire(utf8, articleConnu, out corrige);
        corrige |= utf8.Length != Encoding.UTF8.GetByteCount(json);
        return donnees;
    }

    /// <summary>As a file holds it: a field in bytes that are no UTF-8 does not read, and takes its fresh value.</summary>
    /// <inheritdoc cref="Lire(string, Func{string, bool}, out bool)"/>
    public static DonneesCarriere Lire(ReadOnlyMemory<byte> utf8, Func<string, bool> articleConnu, out bool corrige)
    {
        using JsonDocument document = JsonDocument.Parse(utf8);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("aucune carrière");

        var lecteur = new LecteurCarriere(document.RootElement, articleConnu);
        DonneesCarriere donnees = lecteur.Lire();
        corrige = lecteur._corrige;
        return donnees;
    }

    /// <summary>A code of the shape of the game's own: lower-case letters, digits and hyphens.</summary>
    private static bool EstUnCode(string texte) =>
        texte.Length is > 0 and <= CodeMax && texte.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-');

    private DonneesCarriere Lire()
    {
        var frais = new DonneesCarriere();
        return new DonneesCarriere
        {
            NomCheval = Nom("nomCheval", frais.NomCheval),
            Casaque = Entier("casaque", int.MinValue, int.MaxValue, frais.Casaque),
            Toque = Entier("toque", int.MinValue, int.MaxValue, frais.Toque),
            Cheval = Entier("cheval", 0, Ecurie.IndexTirage, frais.Cheval, DansLEcurie),
            GraineTirage = Entier("graineTirage", 0, int.MaxValue, frais.GraineTirage),
            Tenue = Entier("tenue", int.MinValue, int.MaxValue, frais.Tenue),
            Argent = Montant("argent", frais.Argent),
            Courses = Compte("courses"),
            Victoires = Compte("victoires"),
            Podiums = Compte("podiums"),
            Disqualifications = Compte("disqualifications"),
            MeilleureReduction = Reel("meilleureReduction", ReductionMax, frais.MeilleureReduction),
            Legendes = Liste("legendes", element => LireCode(element, EstUnIdentifiant) ?? ""),
            LegendesPlace = Liste("legendesPlace", element => LireEntier(element, 0, PlaceMax) ?? 0),
            LegendesTemps = Liste("legendesTemps", element => LireReel(element, TempsMax) ?? 0f),
            Pieces = Compte("pieces"),
            Achats = Achats(),
            Entrainement = Entier("entrainement", 0, Carriere.EntrainementMax, frais.Entrainement),
            DeferreSuite = Compte("deferreSuite"),
        };
    }

    /// <summary>Empty where a legend race did not read, which keeps the place of its records.</summary>
    private static bool EstUnIdentifiant(string texte) => texte.Length == 0 || EstUnCode(texte);

    /// <summary>A horse of the stable, or the drawn one.</summary>
    private static bool DansLEcurie(int cheval) => cheval < Ecurie.Chevaux.Length || cheval == Ecurie.IndexTirage;

    private static bool Absent(JsonElement element) => element.ValueKind == JsonValueKind.Null;

    private int? LireEntier(JsonElement element, int min, int max)
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int nombre) && nombre >= min && nombre <= max)
            return nombre;

        _corrige = true;
        return null;
    }

    private float? LireReel(JsonElement element, float max)
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out double nombre) && nombre >= 0 && nombre <= max)
            return (float)nombre;

        _corrige = true;
        return null;
    }

    /// <summary>Null where the string is no text: bytes that are no UTF-8, or an escape for half of a UTF-16 pair.</summary>
    private static string? Chaine(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The name of the field; null where it is no text.</summary>
    private static string? Chaine(JsonProperty champ)
    {
        try
        {
            return champ.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private string? LireCode(JsonElement element, Func<string, bool> accepte)
    {
        if (element.ValueKind == JsonValueKind.String && Chaine(element) is { } code && accepte(code))
            return code;

        _corrige = true;
        return null;
    }

    private bool Vendu(string code) => EstUnCode(code) && _articleConnu(code);

    private bool Trouver(string cle, out JsonElement valeur) => _champs.TryGetValue(cle, out valeur);

    /// <summary>A null reads as no name, which shows the fresh one; a name with nothing printable takes it.</summary>
    private string Nom(string cle, string frais)
    {
        if (!Trouver(cle, out JsonElement valeur))
            return frais;

        if (Absent(valeur))
            return "";

        if (valeur.ValueKind != JsonValueKind.String || Chaine(valeur) is not { } brut)
        {
            _corrige = true;
            return frais;
        }

        string nom = TexteImprimable.Nettoyer(brut, DonneesCarriere.NomChevalMax);
        _corrige |= nom != brut;
        return nom.Length > 0 || brut.Length == 0 ? nom : frais;
    }

    private int Entier(string cle, int min, int max, int frais, Func<int, bool>? valide = null)
    {
        if (!Trouver(cle, out JsonElement valeur))
            return frais;

        if (LireEntier(valeur, min, max) is { } nombre && (valide?.Invoke(nombre) ?? true))
            return nombre;

        _corrige = true;
        return frais;
    }

    private int Compte(string cle) => Entier(cle, 0, CompteMax, 0);

    private long Montant(string cle, long frais)
    {
        if (!Trouver(cle, out JsonElement valeur))
            return frais;

        if (valeur.ValueKind == JsonValueKind.Number && valeur.TryGetInt64(out long nombre) && nombre >= 0 && nombre <= ArgentMax)
            return nombre;

        _corrige = true;
        return frais;
    }

    private float Reel(string cle, float max, float frais) =>
        !Trouver(cle, out JsonElement valeur) ? frais : LireReel(valeur, max) ?? frais;

    /// <summary>Each element that does not read takes its fresh value, so that parallel lists stay so; the rest is cut.</summary>
    private T[] Liste<T>(string cle, Func<JsonElement, T> lire)
    {
        if (!Trouver(cle, out JsonElement valeur) || Absent(valeur))
            return [];

        if (valeur.ValueKind != JsonValueKind.Array)
        {
            _corrige = true;
            return [];
        }

        _corrige |= valeur.GetArrayLength() > ListeMax;
        return [.. valeur.EnumerateArray().Take(ListeMax).Select(lire)];
    }

    /// <summary>Only the shop's codes, each once, in the order they were bought.</summary>
    private string[] Achats()
    {
        if (!Trouver("achats", out JsonElement valeur) || Absent(valeur))
            return [];

        if (valeur.ValueKind != JsonValueKind.Array)
        {
            _corrige = true;
            return [];
        }

        var achats = new List<string>();
        foreach (JsonElement element in valeur.EnumerateArray())
        {
            if (LireCode(element, Vendu) is { } code && !achats.Contains(code) && achats.Count < ListeMax)
                achats.Add(code);
            else
                _corrige = true;
        }

        return [.. achats];
    }
}
