/*
 * Decides whether a player may enter a room, then moves him there. Creer, Rejoindre and Regarder
 * make their refusals before they call Partir, so a player who is turned away keeps the room he
 * was in. Rooms are found or opened through TableSalons, and the Salon itself seats the player.
 * Codes are expected already trimmed and in capitals, as Requetes hands them over.
 */
namespace Corvalet.Online.Server;

/// <summary>
/// The four ways into a room: opening one, joining one, watching one, and asking for a ranked game. Each first needs a place
/// among the links of the player's address.
/// </summary>
internal sealed class RequetesEntree(ReglagesServeur reglages, TableSalons salons, PlacesParAdresse places)
{
    private const string NImporteLaquelle = "*";
    private const string AucuneOuverte = "Aucune réunion ouverte pour le moment.";
    private const string ServeurComplet = "Le serveur est complet pour le moment : réessayez dans quelques minutes.";

    public void Creer(Joueur joueur, OptionsReunion options)
    {
        if (!places.Placer(joueur))
            return;

        // Looks at the quota without spending it. It is spent further down, once the server is
        // known to have room, so a refusal for a full server does not cost the player an opening.
        if (!joueur.Creations.EstDisponible(joueur.Depuis))
        {
            joueur.Erreur("Patientez un instant avant d'ouvrir une autre réunion.");
            return;
        }

        if (salons.EstPleine)
        {
            joueur.Erreur(ServeurComplet);
            return;
        }

        joueur.Creations.Consommer(joueur.Depuis);
        joueur.Partir();
        Salon salon = salons.Ouvrir(options, classee: false);
        salon.Entrer(joueur);
        reglages.Dire($"{joueur.Pseudo} ouvre la réunion {salon.Code} ({Decrire(salon)})");
    }

    /// <param name="secret">The secret of his seat in that meeting, or empty.</param>
    public void Rejoindre(Joueur joueur, string code, string secret)
    {
        // With "*", takes the first public meeting still in its lobby, other than the one he is
        // in. Any other code is looked up as it stands.
        Salon? salon = code == NImporteLaquelle
            ? salons.Tous.FirstOrDefault(ouvert => EstUnAutreSalon(ouvert, joueur) && !ouvert.Options.Privee)
            : salons.Trouver(code);

        // The room is looked up before the place is asked for, because a secret that matches one
        // of its seats is made known to Placer. With no room found, this is false.
        if (!places.Placer(joueur, siegeRepris: salon?.Engages.ParSecret(secret) is not null))
            return;

        // The order of the cases matters: his own room is recognised before RefusDEntree is asked,
        // or he could be told that the meeting he sits in is full or racing.
        if (salon is null)
        {
            joueur.Erreur(code == NImporteLaquelle ? AucuneOuverte : ReunionDisparue.CodeInconnu(code));
        }
        else if (salon == joueur.Salon)
        {
            // Nothing changes for the others: he alone is told where he stands again.
            if (joueur.Rappels.Consommer(joueur.Depuis))
                salon.EnvoyerSalon(joueur);
        }
        else if (RefusDEntree(joueur, salon, secret) is { } refus)
        {
            joueur.Erreur(refus);
        }
        else
        {
            // Reached once nothing stands in the way, so he does not lose his old room for a
            // refused one.
            joueur.Partir();
            // The log tells a player who takes his seat back from a namesake who comes in under a name of his own.
            (Engage engage, bool repris) = salon.Entrer(joueur, secret);
            reglages.Dire(
                repris ? $"{joueur.Pseudo} reprend sa place dans la réunion {salon.Code}"
                : engage.Pseudo == joueur.Pseudo ? $"{joueur.Pseudo} rejoint la réunion {salon.Code}"
                : $"{joueur.Pseudo} rejoint la réunion {salon.Code} sous le nom {engage.Pseudo}");
        }
    }

    public void Regarder(Joueur joueur, string code)
    {
        if (!places.Placer(joueur))
            return;

        Salon? salon = salons.Trouver(code);
        // Only a finished meeting is closed to spectators: unlike joining, watching is possible
        // during a race or in a full room.
        if (salon is null or { Etat: EtatReunion.Terminee })
        {
            joueur.Erreur(salon is null ? ReunionDisparue.CodeInconnu(code) : ReunionDisparue.Terminee);
            return;
        }

        // A player already in this room goes straight to EntrerEnSpectateur without leaving it
        // first.
        if (salon != joueur.Salon)
            joueur.Partir();

        reglages.Dire($"{joueur.Pseudo} regarde la réunion {salon.Code}");
        salon.EntrerEnSpectateur(joueur);
    }

    public void RejoindreClassee(Joueur joueur)
    {
        if (!places.Placer(joueur))
            return;

        // Searched before he leaves, since EstUnAutreSalon compares each room with the one he is
        // in and so passes over it.
        Salon? salon =
            salons.Tous.FirstOrDefault(ouvert => EstUnAutreSalon(ouvert, joueur) && ouvert.Classee && !ouvert.EstComplet);
        // A full server matters below only when no ranked room was found, since joining one opens
        // nothing new.
        joueur.Partir();
        if (salon is null && salons.EstPleine)
        {
            joueur.Erreur(ServeurComplet);
            return;
        }

        // Chosen before the next line fills in the room, after which the two cases could no longer
        // be told apart.
        string action = salon is null ? "ouvre" : "rejoint";
        salon ??= salons.Ouvrir(new OptionsReunion(NombreCourses: 1), classee: true);
        reglages.Dire($"{joueur.Pseudo} {action} la partie classée {salon.Code}");
        salon.Entrer(joueur);
    }

    /// <summary>
    /// Still in its lobby and not his own; for a player without a room, any lobby passes.
    /// </summary>
    private static bool EstUnAutreSalon(Salon salon, Joueur joueur) => salon.Etat == EtatReunion.Salon && salon != joueur.Salon;

    /// <summary>
    /// Gives the reason for a refusal, or null when he may come in.
    /// </summary>
    private static string? RefusDEntree(Joueur joueur, Salon salon, string secret)
    {
        if (salon.Etat == EtatReunion.Terminee)
            return ReunionDisparue.Terminee;

        // Comes after the finished meeting, which is closed even to a seat holder, and before the
        // other two tests: a player taking his seat back may return during a race or to a full
        // room, as he needs no new seat.
        if (salon.Engages.RepriseEnCours(joueur, secret) is not null)
            return null;

        if (salon.Etat == EtatReunion.Course)
            return "Une course de cette réunion est en cours : réessayez dans un instant.";

        return salon.EstComplet ? Invariant($"Cette réunion est complète ({Protocole.JoueursMax} joueurs).") : null;
    }

    /// <summary>
    /// Used for the log: a private night meeting of three races reads "3 courses, nocturne,
    /// privée".
    /// </summary>
    private static string Decrire(Salon salon) =>
        Invariant($"{salon.Programme.Count} courses")
        + (salon.Options.Nocturne ? ", nocturne" : "")
        + (salon.Options.Privee ? ", privée" : "")
        + (salon.Options.ArmesEgales ? ", à armes égales" : "")
        + (salon.Options.Echauffement ? ", échauffement" : "");
}
