/*
 * Turns a line of French commentary into the voice clips the commentator should say. Reconnaitre
 * tries the regular expressions of Patrons, which name runners, then the set texts of Formules,
 * and gives null when neither fits. Each word key of a matching Patron is paired with the runner
 * captured at the same rank, and Cle builds the clip from that pair. ClesFixes and Tournures list
 * the keys out of the same tables, so a new entry there shows up in them by itself.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using Corvalet.Simulation;

namespace Corvalet.Race;

/// <summary>Recognises the lines of the commentary. They come as plain text, since that is all a meeting server sends.</summary>
public static class Repliques
{
    /// <summary>
    /// Listed in ClesFixes although no Formule carries it: Reconnaitre never returns this key, so
    /// code that wants the clip has to name it.
    /// </summary>
    public const string Depart = "depart";

    /// <summary>In a pattern, a runner's number and name.</summary>
    private const string Partant = @"(\d+) (.+?)";

    private const string AvanceCourte = "avance-court";
    /// <summary>
    /// Not in Patrons, since Cle swaps it in for AvanceCourte after the match; that is why
    /// Tournures adds it by hand.
    /// </summary>
    private const string AvanceLongue = "avance-long";

    /// <summary>In metres.</summary>
    private const int PremiereAvanceLongue = 26;

    /// <summary>The first that matches decides. Each turn of phrase speaks of the next runner in the line.</summary>
    private static readonly ImmutableArray<Patron> Patrons =
    [
        new($@"^Photo-finish ! {Partant} devance {Partant} d'un rien\.", "photo-finish", "deuxieme") { Urgente = true },
        new($"^{Partant} l'emporte devant {Partant} !", "emporte", "deuxieme") { Urgente = true },
        new($"^{Partant} l'emporte !", "emporte") { Urgente = true },
        new($"^{Partant} se met à la faute !$", "faute"),
        new($@"^{Partant} mène le peloton\.$", "mene"),
        new($@"^{Partant} prend la tête\.$", "prend-tete"),
        new($"^{Partant} attaque par l'extérieur !$", "attaque-ext"),
        new($"^{Partant} lance son attaque !$", "attaque"),
        new($@"^Mi-course : {Partant} mène devant {Partant}\.$", "mi-course", "deuxieme"),
        new($@"^Mi-course : {Partant} mène\.$", "mi-seul"),
        new($@"^Plus que 1 000 mètres, {Partant} toujours en tête\.$", "mille"),
        new($@"^Plus que 500 mètres ! {Partant} a (?<avance>\d+) mètres d'avance\.$", AvanceCourte),
        new($"^Plus que 500 mètres ! {Partant} résiste, le peloton revient !$", "peloton"),
        new($"^Plus que 500 mètres ! {Partant} résiste, {Partant} revient !$", "resiste", "revient"),
        new($@"^{Partant} mène toujours\.$", "mene-toujours"),
        new($"^{Partant} remonte par l'extérieur !$", "remonte"),
        new($@"^{Partant} est bien placé, à l'abri\.$", "abri"),
        new($@"^{Partant} tourne en épaisseur, sans abri\.$", "epaisseur"),
        new($@"^Plus que 1 500 mètres, {Partant} en tête\.$", "quinze-cents"),
        new($"^Dernière ligne droite, {Partant} en tête !$", "ligne-droite"),
        new($@"^{Partant} est disqualifié\.$", "disqualifie"),
        new($"^{Partant} tient bon !$", "tient-bon"),
    ];

    /// <summary>
    /// Has to stay above ClesFixes, as Patrons above Tournures: static initialisers run in textual
    /// order, and a list built from a table not yet filled would make the type fail to load.
    /// </summary>
    private static readonly ImmutableArray<Formule> Formules =
    [
        new("Le train est soutenu !", "train"),
        new("Le peloton s'étire.", "etire"),
        new("Le peloton reste groupé.", "groupe"),
        new("Le public est debout !", "public"),
        new("Ils sont au coude à coude !", "coude"),
        new("Plus que cent mètres !", "cent"),
        new("Ils abordent la descente", "descente", ASuivre: true),
        new("Voici la montée", "montee", ASuivre: true),
        new(Ferrures.AnnoncesTerrain[0], "terrain-bon"),
        new(Ferrures.AnnoncesTerrain[1], "terrain-souple"),
        new(Ferrures.AnnoncesTerrain[2], "terrain-lourd"),
        new(Ferrures.AnnoncesTerrain[3], "terrain-collant"),
    ];

    /// <summary>The keys of what is said about no runner in particular.</summary>
    public static ImmutableArray<string> ClesFixes { get; } = [Depart, .. Formules.Select(formule => formule.Cle)];

    /// <summary>What may be said about a runner.</summary>
    public static ImmutableArray<string> Tournures { get; } =
        [.. Patrons.SelectMany(patron => patron.Mots).Distinct(), AvanceLongue];

    /// <summary>None for a line that the commentator has no words for.</summary>
    internal static Replique? Reconnaitre(string ligne)
    {
        foreach (Patron patron in Patrons)
        {
            // The three urgent patterns have no $ at the end, so more text may follow them; the
            // others must cover the whole line.
            if (patron.Motif.Match(ligne) is { Success: true } trouve)
                return new Replique([.. patron.Mots.Select((mot, rang) => Cle(mot, rang, trouve.Groups))], patron.Urgente);
        }

        // Set lines name no runner, so they give a single clip that never interrupts.
        return Formules.FirstOrDefault(formule => formule.Dit(ligne)) is { } fixe ? new Replique([new CleVoix(fixe.Cle)]) : null;
    }

    /// <summary>
    /// Each Partant takes two groups, number then name, and .NET numbers the named group "avance"
    /// after the unnamed ones. In "Mi-course : 4 Alto mène devant 7 Brio.", rank 0 reads groups 1
    /// and 2 (4, Alto) and rank 1 reads groups 3 and 4 (7, Brio).
    /// </summary>
    private static CleVoix Cle(string tournure, int rang, GroupCollection groupes)
    {
        if (tournure == AvanceCourte && !EstCourte(groupes["avance"].Value))
            tournure = AvanceLongue;

        return CleVoix.DuCoureur(tournure, nom: groupes[2 * rang + 2].Value.Trim(), numero: groupes[2 * rang + 1].Value);
    }

    /// <summary>
    /// 25 metres is short, 26 is long. A number too large for an int fails to parse and so counts
    /// as long.
    /// </summary>
    private static bool EstCourte(string avance) =>
        int.TryParse(avance, CultureInfo.InvariantCulture, out int metres) && metres < PremiereAvanceLongue;

    /// <summary>A line that names runners.</summary>
    private sealed class Patron(string motif, params string[] mots)
    {
        public Regex Motif { get; } = new(motif);

        /// <summary>
        /// In the order of the runners in the pattern, and no more of them than it has Partant: a
        /// further word would read a group that holds no runner.
        /// </summary>
        public string[] Mots => mots;

        public bool Urgente { get; init; }
    }

    /// <summary>A set line, or only the start of one.</summary>
    private sealed record Formule(string Texte, string Cle, bool ASuivre = false)
    {
        /// <summary>
        /// Ordinal, so that the culture of the machine plays no part. With ASuivre the end of the
        /// line is free; otherwise one differing character, even a space, is enough to refuse it.
        /// </summary>
        public bool Dit(string ligne) => ASuivre ? ligne.StartsWith(Texte, StringComparison.Ordinal) : ligne == Texte;
    }
}
