/*
 * Words the state of a meeting for the player whose id is monId. PageSalon makes a new instance at
 * each refresh, and every text is worked out from the meeting when it is read. Aide takes the
 * first case that fits, so the order carries meaning: a spectator is told so whatever the state,
 * and the countdown of a ranked meeting comes before the host's advice to share the code.
 */
using Corvalet.Engine;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>What the room says of a meeting, to one of the players in it.</summary>
/// <param name="terrain">The ground of the next race.</param>
internal sealed class TextesSalon(InfoSalon salon, int monId, int terrain)
{
    private static readonly Couleur Vert = new(0.34f, 0.76f, 0.48f);

    /// <summary>
    /// A part that does not apply is not yielded at all, so no separator is left with nothing
    /// beside it.
    /// </summary>
    public string Detail => string.Join(Puce, Details());

    /// <summary>Those who have left are not waited for, nor is the host, who gives the start.</summary>
    public string Lancement => salon.Engages.All(engage => engage.Pret || !engage.Connecte || engage.Id == salon.HoteId)
        ? "LANCER LA RÉUNION"
        : "LANCER (ATTENTE)";

    /// <summary>One line an entrant.</summary>
    public TexteRiche Engages => TexteRiche.Joindre("\n", salon.Engages.Select(Ligne));

    /// <summary>What to do now.</summary>
    public string Aide => salon switch
    {
        _ when salon.Trouver(monId) is null => "Vous regardez cette réunion : chaque course s'affiche à son départ.",
        { Etat: EtatReunion.Salon, Classee: true } =>
            $"Partie classée : départ dans {Secondes} s.  {Presents} — les places libres seront tenues par l'ordinateur. "
            + "Cette course comptera pour votre note et votre division.",
        { Etat: EtatReunion.EntreCourses } =>
            $"Réunion en cours : vous courrez « {salon.NomCourse} », au départ dans {Secondes} s, sur terrain {Terrain} : "
            + "choisissez la ferrure.",
        _ when salon.HoteId == monId => $"Donnez le code {salon.Code} à vos amis : JOUER EN LIGNE, puis REJOINDRE AVEC UN CODE.",
        _ => "Découvrez votre cheval tiré au sort, choisissez votre tenue, puis JE SUIS PRÊT : l'hôte lance la réunion.",
    };

    /// <summary>
    /// The number goes through Borne before it serves as an index into the names.
    /// </summary>
    public string Terrain => Ferrures.NomsTerrain[Ferrures.Borne(terrain)];

    /// <summary>
    /// Rounded up and held at zero: 0.2 still reads 1, and a count of -0.5 reads 0.
    /// </summary>
    private int Secondes => (int)MathF.Ceiling(MathF.Max(0f, salon.Compte));

    /// <summary>
    /// Entrants who have left stay in Engages and keep their line in the list, but are not counted
    /// here.
    /// </summary>
    private int Connectes => salon.Engages.Count(engage => engage.Connecte);

    /// <summary>
    /// Zero takes the singular like one, as French does.
    /// </summary>
    private string Presents => Connectes > 1 ? $"{Connectes} joueurs sont là" : $"{Connectes} joueur pour l'instant";

    private IEnumerable<string> Details()
    {
        yield return Reunion.Hippodrome + (salon.Nocturne ? " en nocturne" : "");
        if (salon.Privee)
            yield return "privée";

        if (salon.ArmesEgales)
            yield return "armes égales";

        yield return Compter(salon.NombreCourses, "course");
        // The race is called the first only in the Salon state; in any other it is the next one.
        yield return (salon.Etat == EtatReunion.Salon ? "1re : " : "prochaine : ") + salon.NomCourse;
        yield return "terrain " + Terrain;
    }

    private TexteRiche Ligne(Engage engage)
    {
        // Spaces stand in for the host's star, to keep the names roughly in line.
        TexteRiche ligne = engage.Id == salon.HoteId ? TexteRiche.De($"<color={Or}>★</color>  ") : TexteRiche.De($"     ");
        ligne += engage.Id == monId ? TexteRiche.De($"<b>{engage.Pseudo}</b>") : TexteRiche.De($"{engage.Pseudo}");
        // An entrant whose horse has no name yet gets no separator either.
        if (engage.NomCheval.Length > 0)
            ligne += TexteRiche.De($"<size={Selon(21, 32)}><color={Pale}>{Puce}{engage.NomCheval}</color></size>");

        (string etat, Couleur couleur) = Etat(engage);
        ligne += TexteRiche.De($"   <color={couleur}>{etat}</color>");
        // Points are added once the meeting has left the Salon state; before that the line ends
        // with the entrant's state.
        return salon.Etat == EtatReunion.Salon ? ligne : TexteRiche.De($"{ligne}   <color={Or}>{engage.Points} pts</color>");
    }

    /// <summary>
    /// The order decides: a host who has left reads "parti", and a host who is ready still reads
    /// "hôte".
    /// </summary>
    private (string, Couleur) Etat(Engage engage) => engage switch
    {
        { Connecte: false } => ("parti", Encre with { A = 0.44f }),
        _ when engage.Id == salon.HoteId => ("hôte", Pale),
        { Pret: true } => ("PRÊT", Vert),
        _ => ("en attente", Pale),
    };
}
