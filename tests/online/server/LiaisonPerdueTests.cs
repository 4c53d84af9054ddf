using System.Diagnostics;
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

        // The relay goes on taking what the server sends, as a hop whose far side has died: only the game's silence tells.
        _banc.Reglages.Acceleration = 0.1;
        _relais.Perdre();
        var montre = Stopwatch.StartNew();
        Courir(() => !Retenu(alice, numero));
        (double lache, int connectes) = (montre.Elapsed.TotalSeconds, _banc.NombreJoueurs);
        Courir(() => _banc.NombreJoueurs == 1);

        // The machine let go of what he held before his link was given up; Alice, who has sent nothing all this time, is
        // still there.
        Assert.Equal(2, connectes);
        Assert.InRange(lache, Ecoulement.AbsenceMax, Ecoulement.AbsenceMax + 2);
        Assert.InRange(montre.Elapsed.TotalSeconds, Protocole.SilenceMax, Protocole.SilenceMax + 2);
        Assert.Contains("Bob : aucune réponse de son jeu depuis 10 s, connexion coupée", _banc.Journal);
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

    [Fact]
    public void UnJoueurSansReponseAuDepartRetrouveSonChevalDesQueSonJeuRepond()
    {
        Pair alice = _banc.Joueur("Alice");
        Pair bob = _banc.Joueur("Bob", relais: _relais);
        string code = alice.Creer(new OptionsReunion(1)).Salon.Code;
        bob.Rejoindre(code).Pret();

        // His game stops answering before the start, for less time than it takes to lose his link.
        _relais.Figer();
        Courir(() => alice.Salon.Engages.Count == 2, secondes: Ecoulement.AbsenceMax + 0.5);
        _banc.Reglages.Acceleration = 20;
        alice.Demander(TypeMessage.Lancer);
        Courir(() => alice.Instant.Phase == PhaseCourse.Course);
        _banc.Reglages.Acceleration = 0.1;
        _relais.Liberer();

        int numero = bob.Partant.Numero;
        bob.Commander(new CommandeDriver { Retenir = true });
        Courir(() => Retenu(alice, numero));
        Assert.Equal(2, _banc.NombreJoueurs);
        Assert.Single(bob.Tous(TypeMessage.Bienvenue, lecteur => lecteur.Entier()));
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

        _banc.Reglages.Acceleration = 20;
        alice.Demander(TypeMessage.Lancer);
        Courir(() => alice.Instant.Phase == PhaseCourse.Course);
        return (alice, bob);
    }

    /// <summary>Turns the loop a twentieth of a second at a time, about as fast as the clock, as a server does.</summary>
    /// <param name="secondes">Real seconds that it turns at least.</param>
    private void Courir(Func<bool> jusqua, double secondes = 0)
    {
        var montre = Stopwatch.StartNew();
        while (!jusqua() || montre.Elapsed.TotalSeconds < secondes)
        {
            Assert.True(montre.Elapsed < Attente.Limite, "The awaited condition never came true.");
            _banc.Avancer(0.05);
            Thread.Sleep(40);
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void UnLienEstArreteQuandSesVeillesRestentSansReponse(bool repond, bool arrete)
    {
        (TcpClient bout, TcpClient prise) = Bouclage.Relier();
        var pair = new Liaison(bout) { AccuseLesVeilles = repond };
        var liaison = new Liaison(prise);
        pair.Demarrer();
        liaison.Demarrer();
        var ecoulement = new Ecoulement(delaiMax: 1.5, absenceMax: 0.5);

        // The peer's system takes every byte in either case: only the answers differ.
        var montre = Stopwatch.StartNew();
        bool absent = false;
        while (montre.Elapsed.TotalSeconds < 2.5 && !ecoulement.EstArrete)
        {
            ecoulement.Suivre(0.05, liaison);
            absent |= ecoulement.Absent;
            Thread.Sleep(10);
        }

        Assert.Equal((arrete, arrete), (ecoulement.EstArrete, absent));
        Assert.True(pair.Recus.Count(message => message.Type == TypeMessage.Veille) >= 3);
        Assert.Equal(repond, liaison.Accuse > 0);
        Assert.DoesNotContain(liaison.Recus, message => message.Type == TypeMessage.Accuse);
        liaison.Fermer();
        pair.Fermer();
    }

    private static bool Retenu(Pair vu, int numero) =>
        vu.Instant.Coureurs[numero - 1].Drapeaux.HasFlag(DrapeauxCoureur.RetenirTenu);
}
