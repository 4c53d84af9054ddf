using static Corvalet.TexteJson;

namespace Corvalet.Online.Server;

/// <summary>
/// A race result as the web service wants it: the account holders, then, in a ranked game, the machines. An entrant who
/// has lost his link is still his account's, and his runner is never a machine's.
/// </summary>
internal sealed class RapportCourse(Salon salon, Epreuve epreuve)
{
    private double Distance => epreuve.Seance.Course.Distance;

    private string Mode => salon.Classee ? "classe" : salon.Options.Privee ? "prive" : "public";

    /// <returns>Null when the race concerns nobody.</returns>
    public string? Rediger(DateTime maintenant)
    {
        List<string> partants = [.. Titulaires(), .. salon.Classee ? Machines() : []];
        if (partants.Count == 0)
            return null;

        return Objet(
            ("cle", Ecrire(Invariant($"{salon.Code}-{salon.Index}-{maintenant:yyyyMMddHHmmss}"))),
            ("mode", Ecrire(Mode)),
            ("hippodrome", Ecrire(epreuve.Info.Nom)), // The service files a race under its name.
            ("distance", Ecrire(Distance)),
            ("partants", Tableau(partants)));
    }

    private IEnumerable<string> Titulaires()
    {
        foreach (Engage engage in salon.Engages.Tous)
        {
            if (engage.Corvalet <= 0 || epreuve.Seance.CoureurDe(engage.Id) is not { } coureur)
                continue;

            yield return Partant(("joueur", Ecrire(engage.Corvalet)), coureur, epreuve.Depassements(coureur), !engage.Connecte);
        }
    }

    private IEnumerable<string> Machines() =>
        epreuve.Seance.Course.Coureurs
            .Where(coureur => !coureur.PiloteParLeJoueur && coureur.Nom.Length > 0 && !EstAUnEngage(coureur))
            .Select(coureur => Partant(("machine", Ecrire(coureur.Nom)), coureur, depassements: 0, abandon: false));

    /// <summary>
    /// The machine may drive a player's runner while he is away, or he may come back once it has stopped, but its result is
    /// still his.
    /// </summary>
    private bool EstAUnEngage(Coureur coureur) => salon.Engages.Trouver(epreuve.Seance.JoueurDe(coureur)) is not null;

    private string Partant((string, string) identite, Coureur coureur, int depassements, bool abandon) => Objet(
        identite,
        ("place", Ecrire(coureur.Disqualifie ? 0 : coureur.Place)),
        ("chrono", Ecrire(Epreuve.Chrono(coureur) ?? 0)),
        ("distance", Ecrire(Distance)),
        ("parcouru", Ecrire(Math.Min(Distance, coureur.X))),
        ("depassements", Ecrire(depassements)),
        ("abandon", Ecrire(abandon)),
        ("disqualifie", Ecrire(coureur.Disqualifie)));
}
