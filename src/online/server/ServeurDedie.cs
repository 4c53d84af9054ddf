using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Corvalet.Online.Server;

/// <summary>The program as a meeting server with no window: <c>-serveur [-port N] [-local] [-distance-test M]</c>.</summary>
public static class ServeurDedie
{
    private const string Prefixe = "[serveur] ";

    private static readonly string[] AvecValeur = ["-port", "-distance-test"];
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
        foreach (string inconnue in OptionsInconnues.Parmi(arguments, AvecValeur, Seules))
            sortie.WriteLine($"{Prefixe}{inconnue} : option inconnue du serveur, ignorée");

        int port = LirePort(arguments);
        bool toutLeReseau = !arguments.Contains("-local");
        ReglagesServeur reglages = LireReglages(arguments, ligne => sortie.WriteLine(Prefixe + ligne));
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

    internal static int LirePort(string[] arguments) =>
        int.TryParse(Argument(arguments, "-port"), CultureInfo.InvariantCulture, out int port) ? port : Protocole.PortParDefaut;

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

        string? essai = Argument(arguments, "-distance-test");
        if (double.TryParse(essai, NumberStyles.Float, CultureInfo.InvariantCulture, out double distance) && distance > 0)
            reglages.PreparerEssai(distance);

        return reglages;
    }

    private static string? DomaineDe(string? site) => Uri.TryCreate(site, UriKind.Absolute, out Uri? uri) ? uri.Host : site;

    private static string? Argument(string[] arguments, string nom) =>
        arguments.SkipWhile(argument => argument != nom).ElementAtOrDefault(1);
}
