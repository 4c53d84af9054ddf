using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Corvalet.Online.Server;

/// <summary>The program as a meeting server with no window: <c>-serveur [-port N] [-local] [-distance-test M]</c>.</summary>
public static class ServeurDedie
{
    private const string Prefixe = "[serveur] ";
    private const string Port = "-port";
    private const string Essai = "-distance-test";

    private static readonly string[] AvecValeur = [Port, Essai];
    private static readonly string[] Seules = ["-serveur", "-local"];

    public static bool EstDemande(string[] arguments) => arguments.Contains("-serveur");

    /// <summary>Serves until the process is interrupted or told to end.</summary>
    /// <returns>The exit code: 1 when the port cannot be opened.</returns>
    public static int Lancer(string[] arguments)
    {
        var arret = new TaskCompletionSource();
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, Arreter);
        using var terminaison = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Arreter);

        using ServeurReunion? serveur = Ouvrir(arguments, Console.Out, Console.Error);
        if (serveur is null)
            return 1;

        arret.Task.Wait();
        return 0;

        void Arreter(PosixSignalContext signal)
        {
            signal.Cancel = true;
            arret.TrySetResult();
        }
    }

    internal static ServeurReunion? Ouvrir(string[] arguments, TextWriter sortie, TextWriter erreurs)
    {
        void Dire(string ligne) => sortie.WriteLine(Prefixe + ligne);

        foreach (string remarque in OptionsInconnues.Remarques(
            arguments, AvecValeur, Seules, "option inconnue du serveur, ignorée", "le serveur", AvecValeur))
            Dire(remarque);

        int port = LirePort(arguments, Dire);
        bool toutLeReseau = !arguments.Contains("-local");
        ReglagesServeur reglages = LireReglages(arguments, Dire);
        var serveur = new ServeurReunion(reglages);
        try
        {
            serveur.Demarrer(port, toutLeReseau);
        }
        catch (Exception panne) when (panne is SocketException or ArgumentOutOfRangeException)
        {
            erreurs.WriteLine(Invariant($"{Prefixe}impossible d'ouvrir le port {port} : {Raison(panne)}"));
            return null;
        }

        string essai = reglages.DistanceImposee > 0 ? Invariant($", courses d'essai sur {reglages.DistanceImposee} m") : "";
        reglages.Dire((toutLeReseau ? "ouvert à tout le réseau" : "réservé à cet appareil") + essai);
        return serveur;
    }

    /// <summary>The port of <c>-port</c>; the usual one, with a line, when the switch has no whole number.</summary>
    /// <remarks>A number out of the range of ports is kept, so that opening it fails and says why.</remarks>
    internal static int LirePort(string[] arguments, Action<string> journal)
    {
        string? valeur = Argument(arguments, Port);
        if (int.TryParse(valeur, CultureInfo.InvariantCulture, out int port))
            return port;

        if (arguments.Contains(Port))
        {
            string attendu = Invariant($"un port de {IPEndPoint.MinPort} à {IPEndPoint.MaxPort} est attendu");
            journal(Invariant($"{Tape(Port, valeur)} : {attendu}, le serveur prend {Protocole.PortParDefaut}"));
        }

        return Protocole.PortParDefaut;
    }

    /// <summary>Why the port cannot be listened on; a rarer fault is given in the system's own words.</summary>
    private static string Raison(Exception panne) => panne switch
    {
        ArgumentOutOfRangeException => Invariant($"un port va de {IPEndPoint.MinPort} à {IPEndPoint.MaxPort}"),
        SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse } => "un autre programme l'occupe déjà",
        SocketException { SocketErrorCode: SocketError.AccessDenied } => "le système le refuse à ce programme",
        _ => panne.Message,
    };

    private static ReglagesServeur LireReglages(string[] arguments, Action<string> journal)
    {
        var reglages = new ReglagesServeur
        {
            Journal = journal,
            CorvaletAdresse = Environment.GetEnvironmentVariable(AdresseService.Variable) ?? "",
            CorvaletCle = Environment.GetEnvironmentVariable("CORVALET_CLE_SERVEUR") ?? "",
            Domaine = DomaineDe(Environment.GetEnvironmentVariable("CORVALET_SITE")),
        };

        string? essai = Argument(arguments, Essai);
        bool lisible = double.TryParse(essai, NumberStyles.Float, CultureInfo.InvariantCulture, out double distance)
            && double.IsFinite(distance);
        if (lisible && distance > 0)
            reglages.PreparerEssai(distance);
        else if ((!lisible || distance < 0) && arguments.Contains(Essai))
            journal($"{Tape(Essai, essai)} : une distance en mètres est attendue, l'option est ignorée");

        return reglages;
    }

    private static string? DomaineDe(string? site) => Uri.TryCreate(site, UriKind.Absolute, out Uri? uri) ? uri.Host : site;

    private static string? Argument(string[] arguments, string nom) => OptionsInconnues.Valeur(arguments, nom);

    /// <summary>A switch as the command line gave it, with its value if it has one.</summary>
    private static string Tape(string nom, string? valeur) => valeur is null ? nom : nom + " " + valeur;
}
