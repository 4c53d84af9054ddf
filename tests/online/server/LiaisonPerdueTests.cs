using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvalet.Support;

namespace Corvalet.Online.Server.Tests;

public sealed class LiaisonPerdueTests : IDisposable
{
    private readonly Banc _banc = new();
    private readonly Relais _relais;

    public LiaisonPerdueTests() => _relais = new Relais(_banc.Port);

    public void Dispose()
    {
        _relais.Dispose();
        _banc.Dispose();
    }

    [Fact]
    public void UneLiaisonQuiNePrendPlusRienEstPerdueEnQuelquesSecondesEtSeulBobRetrouveSaPlace()
    {
        (Pair alice, Pair bob) = EnCourse();
        (Engage avant, int numero, string secret) = (bob.Moi, bob.Partant.Numero, bob.Siege.Secret);
        bob.Commander(new CommandeDriver { Retenir = true, Direction = 1 });
        _banc.Avancer(0.25);
        Assert.True(Retenu(alice, numero));

        _banc.Reglages.Acceleration = 0.1;
        _relais.Perdre();
        double perdue = Courir(() => _banc.NombreJoueurs == 1);

        // Alice, who has sent nothing all this time, is still there; Bob's horse is the machine's.
        Assert.InRange(perdue, 0, 2 * Ecoulement.DelaiMax);
        _banc.Avancer(0.25);
        Assert.False(Retenu(alice, numero));

        // Everyone may see the code and that Bob has gone; nobody else has his secret, nor guesses it.
        string code = alice.Salon.Code;
        Assert.False(alice.AEntendu(secret));
        Assert.DoesNotContain(_banc.Journal, ligne => ligne.Contains(secret));
        foreach (string essai in new[] { "", new string('0', secret.Length) })
        {
            Pair intrus = _banc.Joueur("BOB").Rejoindre(code, essai);
            Assert.Equal(["Une course de cette réunion est en cours : réessayez dans un instant."], intrus.Erreurs);
            Assert.Empty(intrus.Tous(TypeMessage.Salon, InfoSalon.Lire));
        }

        Pair revenu = _banc.Joueur("Bob").Rejoindre(code, secret);
        Engage repris = revenu.Moi;
        Assert.Equal((avant.Pseudo, avant.Points, avant.NomCheval), (repris.Pseudo, repris.Points, repris.NomCheval));
        Assert.Equal((numero, 2, secret), (revenu.Partant.Numero, revenu.Salon.Engages.Count, revenu.Siege.Secret));
        revenu.Commander(new CommandeDriver { Retenir = true });
        _banc.Avancer(0.25);
        Assert.True(Retenu(alice, numero));
    }

    [Theory]
    [InlineData(EtatReunion.Salon)]
    [InlineData(EtatReunion.Course)]
    [InlineData(EtatReunion.EntreCourses)]
    public void QuiRevientAvantQueSaLiaisonMorteSoitVueReprendSaPlaceEtLAncienneEstFermee(EtatReunion etat)
    {
        (Pair alice, Pair bob) = EnCourse(lancer: etat != EtatReunion.Salon);
        if (etat == EtatReunion.EntreCourses)
            _banc.AvancerJusqua(() => alice.Salon.Etat == etat);

        (int ancien, string secret) = (bob.Id, bob.Siege.Secret);
        int? numero = etat == EtatReunion.Course ? bob.Partant.Numero : null;
        _relais.Perdre();

        Pair revenu = _banc.Joueur("Bob").Rejoindre(alice.Salon.Code, secret);

        Assert.Equal((etat, "Bob", 2), (revenu.Salon.Etat, revenu.Moi.Pseudo, revenu.Salon.Engages.Count));
        Assert.Null(revenu.Salon.Trouver(ancien));
        Assert.Contains(
            $"Bob revient dans la réunion {alice.Salon.Code} par une nouvelle connexion (n° {revenu.Id}) : l'ancienne (n° {ancien}) est fermée",
            _banc.Journal);
        _banc.Attendre(() => _banc.NombreJoueurs == 2);
        if (numero is not null)
            Assert.Equal(numero, revenu.Partant.Numero);
    }

    /// <summary>Alice, the host, and Bob, behind the relay, in a meeting of two races, the first of them under way.</summary>
    private (Pair Alice, Pair Bob) EnCourse(bool lancer = true)
    {
        Pair alice = _banc.Joueur("Alice");
        Pair bob = _banc.Joueur("Bob", relais: _relais);
        string code = alice.Creer(new OptionsReunion(2)).Salon.Code;
        bob.Rejoindre(code).Pret();
        if (!lancer)
            return (alice, bob);

        alice.Demander(TypeMessage.Lancer);
        Courir(() => alice.Instant.Phase == PhaseCourse.Course);
        return (alice, bob);
    }

    /// <summary>Turns the loop a twentieth of a second at a time, leaving the network the time to carry each.</summary>
    /// <returns>The real seconds that it took.</returns>
    private double Courir(Func<bool> jusqua)
    {
        var montre = Stopwatch.StartNew();
        while (!jusqua())
        {
            Assert.True(montre.Elapsed < Attente.Limite, "The awaited condition never came true.");
            _banc.Avancer(0.05);
            Thread.Sleep(2);
        }

        return montre.Elapsed.TotalSeconds;
    }

    [Fact]
    public void UnLienEstArreteQuandCeQuIlDoitEnvoyerAttendSansQueRienNePasse()
    {
        using var ecoute = new TcpListener(IPAddress.Loopback, 0);
        ecoute.Start();
        using var pair = new TcpClient("127.0.0.1", ((IPEndPoint)ecoute.LocalEndpoint).Port) { ReceiveBufferSize = 1024 };
        using TcpClient accepte = ecoute.AcceptTcpClient();
        accepte.SendBufferSize = 1024;
        var liaison = new Liaison(accepte);
        liaison.Demarrer();
        var ecoulement = new Ecoulement(delaiMax: 0.2);
        byte[] paquet = Protocole.Emballer(TypeMessage.Etat, ecrivain => ecrivain.Texte(new string('x', 1000)));

        // Nothing to send is no sign of anything, however long it lasts.
        Thread.Sleep(300);
        Assert.False(ecoulement.EstArrete(liaison));

        // The peer reads nothing, so the system soon takes nothing more.
        var montre = Stopwatch.StartNew();
        while (!ecoulement.EstArrete(liaison))
        {
            Assert.True(montre.Elapsed < Attente.Limite, "A peer that reads nothing still takes what is sent.");
            liaison.Envoyer(paquet);
            Thread.Sleep(10);
        }

        Assert.False(liaison.Fermee);
        liaison.Fermer();
    }

    private static bool Retenu(Pair vu, int numero) =>
        vu.Instant.Coureurs[numero - 1].Drapeaux.HasFlag(DrapeauxCoureur.RetenirTenu);
}
