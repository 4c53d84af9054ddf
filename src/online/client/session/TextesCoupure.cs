using Corvalet.Online.Protocol;
using Corvalet.Simulation;
using static System.FormattableString;

namespace Corvalet.Online.Client;

/// <summary>
/// What a lost-link notice says: how the way back goes, and what the game last heard of its meeting, with its age, so that
/// nothing old reads as news and nothing is said of the server that the game cannot know. The race's panel and the meeting
/// room say it in the same words.
/// </summary>
public static class TextesCoupure
{
    public const string Coupee = "La connexion au serveur de réunion est coupée.";
    public const string SansCheval = "Vous n'avez pas de cheval dans cette course.";
    public const string Disqualifie = "Votre cheval était disqualifié au dernier instantané.";

    /// <summary>The server hands a horse to the machine once it stops hearing its player's game, which it may not have yet.</summary>
    public const string Machine = "La machine mène votre cheval dès que le serveur ne vous entend plus.";

    /// <summary>The server has heard nothing of the game for long enough to have taken the link for lost.</summary>
    public const string Confie = "S'il n'a pas fini, le serveur l'a depuis confié à la machine.";

    /// <summary>
    /// As long without news in a lobby or between races: the server counts the player away, and a race that starts meanwhile
    /// runs with the machine at his reins.
    /// </summary>
    public const string Absent = "Le serveur vous a depuis compté absent : la machine mène votre cheval s'il court.";

    /// <summary>
    /// Real seconds without news after which the server, which takes a link for lost after as long without the game's
    /// answer to its keep-alive, has surely done so: the last keep-alive that the game answered may have been sent one
    /// interval before the last word it heard.
    /// </summary>
    private const double ServeurSansNouvelles = Protocole.SilenceMax + Protocole.IntervalleVeille;

    /// <summary>The headline: how far the reconnection has gone, or why there is none.</summary>
    public static string Titre(bool reprise, int essais, string? impossible) =>
        !reprise ? impossible ?? Coupee
        : essais == 0 ? "Connexion perdue. Reprise en cours…"
        : Invariant($"Connexion perdue. Reprise en cours… (essai {essais})");

    /// <summary>What the last snapshot said of the player's horse, none when he has no horse in the race on show.</summary>
    /// <param name="partie">That snapshot had the race under way.</param>
    public static string Cheval(Coureur? cheval, bool partie) => cheval switch
    {
        null => SansCheval,
        { Disqualifie: true } => Disqualifie,
        { EstArrive: true } => $"Votre cheval était arrivé {FormatFrancais.Ordinal(cheval.Place)} au dernier instantané.",
        _ when !partie || cheval.Place <= 0 => "Votre cheval attendait le départ au dernier instantané.",
        _ => $"Votre cheval courait {FormatFrancais.Ordinal(cheval.Place)} au dernier instantané.",
    };

    /// <summary>How old the last news of the meeting is, what it said, and what becomes of the player's horse meanwhile.</summary>
    /// <param name="depuis">Real seconds since that news.</param>
    /// <param name="chevalEnCourse">The player's horse was running the race on show.</param>
    public static string Nouvelles(float depuis, InfoSalon? salon, int monId, bool chevalEnCourse)
    {
        string texte = "Dernières nouvelles du serveur il y a " + Duree(depuis) + ".";
        if (salon is null)
            return texte;

        Engage? moi = salon.Trouver(monId);
        if (moi is { Pret: true } && salon.Etat is EtatReunion.Salon or EtatReunion.EntreCourses)
            texte += " Vous étiez prêt.";

        texte += salon switch
        {
            { Etat: EtatReunion.EntreCourses } => Invariant($" « {salon.NomCourse} » partait alors dans {Secondes(salon)} s."),
            { Etat: EtatReunion.Salon, Compte: >= 0f } => Invariant($" Le départ était alors dans {Secondes(salon)} s."),
            { Etat: EtatReunion.Terminee } => " La réunion était terminée.",
            _ => "",
        };

        bool compteAbsent = depuis >= ServeurSansNouvelles;
        if (chevalEnCourse)
            return texte + " " + (compteAbsent ? Confie : Machine);

        return moi is not null && salon.Etat is EtatReunion.Salon or EtatReunion.EntreCourses
            ? texte + " " + (compteAbsent ? Absent : Machine)
            : texte;
    }

    /// <summary>"14 s", "2 min 05 s": whole seconds gone by.</summary>
    public static string Duree(float secondes)
    {
        int entieres = (int)MathF.Max(0f, secondes);
        return entieres < 60 ? Invariant($"{entieres} s") : Invariant($"{entieres / 60} min {entieres % 60:00} s");
    }

    private static int Secondes(InfoSalon salon) => (int)MathF.Ceiling(MathF.Max(0f, salon.Compte));
}
