using System.Diagnostics;

namespace Corvalet.Online.Server;

/// <summary>
/// The meeting server: it hosts rooms and runs their races, on its own or inside a game. One thread owns every player, room
/// and race; the others only carry bytes. A server that has stopped is not started again.
/// </summary>
public sealed class ServeurReunion : IDisposable
{
    private static readonly TimeSpan PauseEntrePasses = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// How long a stop waits for the pass under way, which may be saving the tables: a flush to disk can take seconds on a
    /// busy machine, and the files must not change once the server says it is closed.
    /// </summary>
    private static readonly TimeSpan DelaiArret = TimeSpan.FromSeconds(10);

    private readonly Accueil _accueil;
    private readonly BoucleServeur _boucle;
    private Ecoute? _ecoute;
    private Ecoute? _ecouteWeb;
    private Thread? _fil;
    private volatile bool _arret;

    public ServeurReunion(ReglagesServeur reglages)
    {
        Reglages = reglages;
        _accueil = new Accueil(reglages.ConnexionsParAdresse);
        _boucle = new BoucleServeur(reglages, _accueil);
    }

    public ReglagesServeur Reglages { get; }

    /// <summary>The port really listened on, which the system chooses when 0 is asked for.</summary>
    public int Port => _ecoute?.Port ?? 0;

    public int PortWeb => _ecouteWeb?.Port ?? 0;

    public bool Actif => _fil is not null && !_arret;

    public int NombreJoueurs => _boucle.NombreJoueurs;

    public int NombreReunions => _boucle.NombreReunions;

    /// <exception cref="System.Net.Sockets.SocketException">The port is taken or forbidden.</exception>
    /// <exception cref="ArgumentOutOfRangeException">It is not a port number.</exception>
    public void Demarrer(int port, bool toutLeReseau)
    {
        _ecoute = new Ecoute("Serveur : accueil", port, toutLeReseau, _accueil.Recevoir);
        _boucle.Palmares.Charger();
        _fil = new Thread(Tourner) { Name = "Serveur : courses", IsBackground = true };
        _fil.Start();
        Reglages.Dire(Invariant($"serveur de réunion ouvert sur le port {Port} (protocole {Protocole.Version})"));
    }

    /// <summary>Also accepts players from a browser, who send the same frames over WebSocket.</summary>
    public void DemarrerWeb(int port, bool toutLeReseau)
    {
        _ecouteWeb = new Ecoute("Serveur : accueil web", port, toutLeReseau, new AccueilWeb(_accueil).Recevoir);
        Reglages.Dire(Invariant($"joueurs du navigateur (WebSocket) sur le port {PortWeb}"));
    }

    public void Dispose()
    {
        if (_arret)
            return;

        _arret = true;
        _ecoute?.Dispose();
        _ecouteWeb?.Dispose();
        _accueil.Fermer();
        _fil?.Join(DelaiArret);
        Reglages.Dire("serveur fermé");
    }

    private void Tourner()
    {
        var chrono = Stopwatch.StartNew();
        double precedent = 0;
        while (!_arret)
        {
            double maintenant = chrono.Elapsed.TotalSeconds;
            _boucle.Passer(maintenant - precedent);
            precedent = maintenant;
            Thread.Sleep(PauseEntrePasses);
        }

        _boucle.FermerLiaisons();
    }
}
