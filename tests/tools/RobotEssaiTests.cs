/*
 * Tests the robot that plays online meetings by itself, from reading its order to hosting or
 * joining. The two meeting tests run the robot in a headless host and play the other people with
 * ClientReunion objects on the same local port. Nothing moves unless the host advances, so each
 * network step is followed by hote.Attendre on the state it should produce.
 */
using System.Net;
using System.Net.Sockets;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Simulation;

namespace Corvalet.Tools.Tests;

public sealed class RobotEssaiTests
{
    [Theory]
    [InlineData("creer", true, 2, "*")]
    [InlineData("creer:3", true, 3, "*")]
    [InlineData("creer:trois", true, 0, "*")]
    [InlineData("rejoindre:ABCDE", false, 2, "ABCDE")]
    [InlineData("ABCDE", false, 2, "*")]
    public void LOrdreDitSIlFautCreerOuRejoindre(string texte, bool creer, int courses, string code)
    {
        // Without a count the order means 2 races, and an unreadable count gives 0. Text that is
        // neither creer nor rejoindre, such as a bare ABCDE, joins any meeting, written "*".
        var ordre = OrdreDuRobot.Lire(new Lancement(["-reunion-auto", texte], _ => null));

        Assert.Equal(new OrdreDuRobot(texte, creer, courses, code, 2, "Robot", "localhost", 0), ordre);
    }

    [Fact]
    public void UnRobotQuiHebergeAttendQueTousSesJoueursSoientPrets()
    {
        int port = PortLibre();
        using var hote = new HoteSansEcran(
            "-reunion-auto", "creer:1", "-joueurs", "3", "-adresse", $"localhost:{port}", "-distance-test", "450.5");
        // An empty scene under this name lets the race start without building the real one.
        Moteur.Scenes.Definir("Course", _ => { });
        Outils.Lancer();
        SessionEnLigne session = SessionEnLigne.Instance!;
        hote.AvancerSecondes(4f);
        hote.Attendre(() => session.Salon is not null);

        using ClientReunion premier = Inviter("Zoé");
        // Three players means the robot and two guests. It must wait while the second is absent,
        // wait again while he is present but not ready, and start only once he is.
        SeDirePret(premier);
        VerifierQuIlAttend();
        using ClientReunion second = Inviter("Léo");
        VerifierQuIlAttend();
        SeDirePret(second);

        hote.Attendre(() => session.Course is not null);
        Assert.Equal(450.5, session.Course!.Distance);

        ClientReunion Inviter(string pseudo)
        {
            var invite = new ClientReunion();
            invite.Connecter("127.0.0.1", port, new Presentation(pseudo, new ChoixCheval(), ""));
            hote.Attendre(() => invite.Connecte);
            invite.Rejoindre(session.Salon!.Code);
            // Returns only when the robot's own session lists the guest, so the checks that follow
            // see him.
            hote.Attendre(() => session.Salon.Engages.Any(engage => engage.Pseudo == pseudo));
            return invite;
        }

        void SeDirePret(ClientReunion invite)
        {
            invite.Pret(true);
            // The robot's own entry is left out, as its readiness is not what is being awaited.
            hote.Attendre(() => session.Salon!.Engages.All(engage => engage.Pret || engage == session.Moi));
        }

        // The answer to a later request shows that the server has dealt with any earlier one.
        void VerifierQuIlAttend()
        {
            // Noted before the request, so that a changed version can be told from the old lists.
            int version = session.VersionListes;
            // Ten seconds leave the robot ample time to start too early if it were going to.
            hote.AvancerSecondes(10f);
            session.DemanderListes();
            hote.Attendre(() => session.VersionListes != version);
            Assert.Equal((EtatReunion.Salon, null), (session.Salon!.Etat, session.Erreur));
        }
    }

    [Fact]
    public void UnRobotQuiRejointResteQuatreSecondesAuMenu()
    {
        int port = PortLibre();
        using var hote = new HoteSansEcran("-reunion-auto", "rejoindre", "-adresse", $"localhost:{port}");
        Moteur.Scenes.Definir("Course", _ => { });
        Outils.Lancer();
        SessionEnLigne session = SessionEnLigne.Instance!;
        hote.Attendre(() => session.Connecte);
        using var alice = new ClientReunion();
        alice.Connecter("127.0.0.1", port, new Presentation("Alice", new ChoixCheval(), ""));
        hote.Attendre(() => alice.Connecte);
        alice.Creer(new OptionsReunion(1));
        while (session.ReunionsOuvertes.Count == 0)
            AttendreLesListes();

        float ouverte = Moteur.Temps.EcouleReel;
        // The meeting must be visible well before the 3.9 s mark, or the wait below would have
        // nothing left to prove.
        Assert.InRange(ouverte, 0f, 3.5f);
        // Brings the clock to 3.9 s: a meeting seen at 1.2 s leaves 2.7 s to advance. The robot
        // must still be outside, and the ten images that follow carry it past four seconds.
        hote.AvancerSecondes(3.9f - ouverte);
        AttendreLesListes();
        Assert.Null(session.Salon);

        hote.Avancer(10);
        hote.Attendre(() => session.Salon is not null);
        Assert.Equal(session.ReunionsOuvertes[0].Code, session.Salon!.Code);

        // The answer to a later request shows that the server has dealt with any earlier one.
        void AttendreLesListes()
        {
            int version = session.VersionListes;
            session.DemanderListes();
            hote.Attendre(() => session.VersionListes >= version + 4);
        }
    }

    private static int PortLibre()
    {
        using var ecoute = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 makes the system pick a free port, and the using releases it on return for the
        // meeting to take.
        ecoute.Start();
        return ((IPEndPoint)ecoute.LocalEndpoint).Port;
    }
}
