/*
 * Checks the Json reader on odd, truncated and hostile text: single values, decoded strings and
 * arrays of objects. Hostiles pairs each damaged answer with a read and its expected result, and
 * CasHostiles feeds its keys to the theory that runs them. The last test applies thousands of
 * mutations to a valid answer and requires that nothing throws and that the names stay printable.
 */
using Corvalet.Engine;

namespace Corvalet.Account.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Wide enough for 5e9 to come through unchanged, so the integer cases test the parsing and not
    /// the limits.
    /// </summary>
    private static readonly Mesure Tout = new(-1e12, 1e12, 0);

    /// <summary>Each kind of harm that a well-formed answer can carry, and what the reader keeps of it.</summary>
    private static readonly Dictionary<string, (string Json, Func<Json, object> Lire, object Attendu)> Hostiles = new()
    {
        ["contrôles dans un nom"] = (
            """{"t":"Zo\u00e9\n\tB\u0000\u0007\u001b[1mob\r"}""", json => json.Extraire("t", Libelle.Pseudo), "ZoéB[1mob"),
        ["sens de l'écriture"] = (
            """{"t":"\u202eBob\u2067\u200f\u061c\u2028"}""", json => json.Extraire("t", Libelle.Pseudo), "Bob"),
        ["balises et émoji"] = (
            """{"t":"<b>Zoé</b> & <color=#f00>\ud83d\udc0e"}""",
            json => json.Extraire("t", Libelle.Nom),
            "<b>Zoé</b> & <color=#f00>🐎"),
        ["sauts dans un paragraphe"] = (
            """{"t":"Une règle\r\n\nsur\u2029deux lignes\u0085"}""",
            json => json.Extraire("t", Libelle.Explication),
            "Une règle sur deux lignes "),
        ["nom trop long"] = (
            """{"t":"ABCDEFGHIJKLMNOPQ\ud83d\udc0e"}""", json => json.Extraire("t", Libelle.Pseudo), "ABCDEFGHIJKLMNOPQ"),
        ["moitiés de paires"] = ("""{"t":"\ud83dB\udc0e"}""", json => json.Extraire("t", Libelle.Pseudo), "B"),
        ["rien d'imprimable"] = ("""{"t":"\u0007\n"}""", json => json.Extraire("t", Libelle.Pseudo, "tel quel"), "tel quel"),
        ["compte infini"] = ("""{"n":1e999}""", json => json.Lire("n", Mesure.Compte, 7), 0L),
        ["compte négatif"] = ("""{"n":-1}""", json => json.Entier("n", Mesure.Compte, 7), 0),
        ["compte démesuré"] = ("""{"n":1e10}""", json => json.Entier("n", Mesure.Compte, 7), 0),
        ["niveau négatif"] = ("""{"n":-1}""", json => json.Entier("n", Mesure.Niveau, 7), 1),
        ["identifiant hors de portée"] = ("""{"n":9223372036854775807}""", json => json.Lire("n", Mesure.Identifiant, 7), 0L),
        ["taux infini"] = ("""{"n":-1e999}""", json => json.LireDouble("n", Mesure.Pourcentage, 7), double.NaN),
        ["taux démesuré"] = ("""{"n":250}""", json => json.LireDouble("n", Mesure.Pourcentage, 7), double.NaN),
        ["solde fractionnaire"] = ("""{"n":12.5}""", json => json.LireDouble("n", Mesure.Solde, 7), double.NaN),
        ["réduction négative"] = ("""{"n":-3}""", json => json.LireDouble("n", Mesure.Reduction, 7), 0.0),
    };

    /// <summary>
    /// Passes only the names, because a string can be serialised for test discovery while the
    /// table's delegates cannot; the test looks the case up again.
    /// </summary>
    public static TheoryData<string> CasHostiles => [.. Hostiles.Keys];

    /// <summary>
    /// Fractions round down, so -3.5 gives -4. The first matching key in the text wins at any
    /// depth, hence 5 and not 9, but "nn" does not match, nor does a key quoted inside a string. A
    /// string, a null or a cut value gives the default, 7.
    /// </summary>
    [Theory]
    [InlineData("""{"n":2.5}""", 2)]
    [InlineData("""{"n":-3.5}""", -4)]
    [InlineData("""{"n":5e9}""", 5_000_000_000)]
    [InlineData("""{"nn":1,"o":{"n":5},"n":9}""", 5)]
    [InlineData("""{"t":"\"n\":1","n":2}""", 2)]
    [InlineData("""{"n":"4"}""", 7)]
    [InlineData("""{"n":null}""", 7)]
    [InlineData("""{"n":""", 7)]
    public void UnEntierEstLaPremiereValeurDeSaCleOuLeDefaut(string json, long attendu) =>
        Assert.Equal(attendu, new Json(json).Lire("n", Tout, 7));

    [Theory]
    [InlineData("""{"t":"Le \"Crack\" \\ \/\n\u00e9\ud83d\udc0e"}""", "Le \"Crack\" \\ /\né🐎")]
    [InlineData("""{"t":"\u00zz\u1"}""", "00zz1")]
    [InlineData("""{"t":"fin\\","u":"x"}""", "fin\\")]
    [InlineData("""{"t":""}""", null)]
    [InlineData("""{"t":3}""", null)]
    [InlineData("""{"t":"coupé\""", null)]
    public void UnTexteEstDecodeOuAbsent(string json, string? attendu) => Assert.Equal(attendu, new Json(json).Brut("t"));

    [Theory]
    [MemberData(nameof(CasHostiles))]
    public void UneReponseHostileNeLaissePasserQueDuSur(string cas)
    {
        (string json, Func<Json, object> lire, object attendu) = Hostiles[cas];
        // A number that is present but out of range takes its measure's own fallback, not the
        // caller's 7: a count of -1 gives 0, a level of -1 gives 1, a rate of 250 gives NaN. The
        // overlong name has 17 letters and a two-unit emoji; the cut drops the emoji whole instead
        // of leaving half a pair.
        Assert.Equal(attendu, lire(new Json(json)));
    }

    /// <summary>
    /// Brackets inside strings do not count, nested objects belong to their parent, and items that
    /// are not objects are skipped, hence 1, 2, 4. A truncated last object is dropped while the
    /// complete ones before it stay. An empty or null list must not run on into "z".
    /// </summary>
    [Theory]
    [InlineData("""{"l":[{"a":"}\"]","n":1},{"b":{"c":[]},"n":2},3,"{",{"n":4}],"z":[{"n":5}]}""", 1, 2, 4)]
    [InlineData("""{"l":[{"n":1},{"n":2""", 1)]
    [InlineData("""{"l":[],"z":[{"n":5}]}""")]
    [InlineData("""{"l":null,"z":[{"n":5}]}""")]
    [InlineData("{}")]
    public void UnTableauDonneSesSeulsObjetsEntiers(string json, params int[] attendus) =>
        Assert.Equal(attendus, new Json(json).Objets("l", objet => objet.Entier("n", Mesure.Compte)));

    /// <summary>Whatever an answer holds, each reader gives a value or its default, and a text fit to show.</summary>
    [Fact]
    public void AucuneMutationDUneReponseNEchappeAuLecteur()
    {
        const string Bon = """
            {"id":12,"pseudo":"Zoé","pays":"FR","niveau":3,"xp":1200,"courses":40,"tauxVictoire":15.5,"o":{"t":"x\ud83d\udc0e"},
            "liste":[{"pseudo":"Bob","note":3},{"pseudo":"L'\"As\""}],"present":true}
            """;
        // Line breaks are removed so that the mutations start from the same text whatever line
        // endings the source was saved with.
        foreach (string texte in Mutations.Textes(Bon.ReplaceLineEndings(""), 3000, graine: 13))
        {
            var json = new Json(texte);
            // The results are discarded because these reads only have to return without throwing.
            _ = (json.EstUnObjet, json.Brut("pays"), json.Vrai("present"), json.Lire("xp", Mesure.Compte));
            _ = (json.LireDouble("tauxVictoire", Mesure.Pourcentage, 0), json.Objet("o")?.Extraire("t", Libelle.Nom));
            List<string> pseudos = json.Depuis("liste").Objets("liste", ligne => ligne.Extraire("pseudo", Libelle.Pseudo));
            FicheJoueur fiche = new FicheJoueur().AvecProfil(json);

            // Cleaning is used as a fixed point: if a second pass changes a name, the reader let
            // something unprintable through.
            Assert.True(pseudos.TrueForAll(pseudo => TexteImprimable.Nettoyer(pseudo) == pseudo), texte);
            // The limit of 18 also checks the length, since a longer name would be cut here and no
            // longer match.
            Assert.True(TexteImprimable.Nettoyer(fiche.Pseudo, 18) == fiche.Pseudo, texte);
        }
    }
}
