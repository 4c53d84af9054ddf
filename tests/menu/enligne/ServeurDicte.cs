using System.Net;
using System.Net.Sockets;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

/// <summary>A meeting server that says what the test dictates, for states that a real one takes whole races to reach.</summary>
internal sealed class ServeurDicte : IDisposable
{
    public const int MonId = 2;

    private readonly TcpListener _ecoute = new(IPAddress.Loopback, 0);
    private readonly HoteSansEcran _hote;
    private readonly Socket _joueur;

    /// <summary>Opens the game's session on this server, and welcomes the player. The menu must be built afterwards.</summary>
    public ServeurDicte(HoteSansEcran hote)
    {
        _hote = hote;
        _ecoute.Start();
        SessionEnLigne.AdresseMemorisee = $"localhost:{((IPEndPoint)_ecoute.LocalEndpoint).Port}";
        SessionEnLigne.PseudoMemorise = "Camille";
        SessionEnLigne.Ouvrir(SessionEnLigne.PseudoMemorise, SessionEnLigne.AdresseMemorisee);
        _joueur = _ecoute.AcceptSocket();
        Dire(TypeMessage.Bienvenue, ecrivain => ecrivain.Entier(MonId));
    }

    /// <summary>A friendly meeting in its waiting room, hosted by the first of its players; the game's is the second.</summary>
    public static InfoSalon Salon(int joueurs) => new()
    {
        Code = "KWRMB",
        HoteId = 1,
        NombreCourses = 5,
        NomCourse = "Prix des Allées",
        Engages =
        [
            .. Enumerable.Range(1, joueurs).Select(id => new Engage
            {
                Id = id,
                Pseudo = id switch { 1 => "<b>Armand", MonId => "Camille", _ => $"Driver du dim.{id}" },
                NomCheval = Catalogue.Nom(id),
                Pret = id % 3 == 0,
                Connecte = id != 5,
                Points = 40 - 2 * id,
            }),
        ],
    };

    /// <summary>Returns once the game has taken the message in and shown it.</summary>
    public void Dire(TypeMessage type, Action<EcrivainMessage> ecrire)
    {
        SessionEnLigne session = SessionEnLigne.Instance!;
        _joueur.Send(Protocole.Emballer(type, ecrire));
        _joueur.Send(Protocole.Emballer(TypeMessage.Annonce, new InfoAnnonce("Reçu", false).Ecrire));
        _hote.Attendre(() => session.Annonces.Count > 0);
        session.Annonces.Clear();
        _hote.AvancerSecondes(0.3f);
    }

    public void Dire(InfoSalon salon) => Dire(TypeMessage.Salon, salon.Ecrire);

    /// <summary>Draws a catalogue horse for the player.</summary>
    public void Tirer(int numero, int terrain) =>
        Dire(TypeMessage.ChevauxTires, new InfoTirage(terrain, [new ChevalTire(MonId, numero, Ferrures.DeferreDes4)]).Ecrire);

    public void Lister(params ReunionOuverte[] reunions) =>
        Dire(TypeMessage.Reunions, ecrivain => ReunionOuverte.EcrireListe(ecrivain, reunions));

    public void Lister(params LigneClassementJoueur[] joueurs) =>
        Dire(TypeMessage.ClassementJoueurs, ecrivain => LigneClassementJoueur.EcrireListe(ecrivain, joueurs));

    public void Lister(params LigneClassementGeneral[] joueurs) =>
        Dire(TypeMessage.ClassementGeneral, ecrivain => LigneClassementGeneral.EcrireListe(ecrivain, joueurs));

    public void Lister(params LigneRecord[] records) =>
        Dire(TypeMessage.Records, ecrivain => LigneRecord.EcrireListe(ecrivain, records));

    /// <summary>Closes the game's link without a word. Its attempts to come back get in and hear nothing.</summary>
    public void Couper() => _joueur.Dispose();

    public void Dispose()
    {
        _joueur.Dispose();
        _ecoute.Dispose();
    }
}
