/*
 * Checks the online race at three levels: a whole race against a server run in the same process,
 * the exact commands sent, and the smoothness of the picture under network jitter. The first two
 * open a session on localhost, then wait with Attendre, since an effect comes back only after a
 * trip through the server. The second goes through a relay that keeps the frames sent, which
 * Trames filters. The last uses no network: one session plays the server and feeds delayed
 * snapshots to its mirror.
 */
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Online.Protocol;
using Corvalet.Online.Server;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

public sealed class EnLigneTests
{
    [Fact]
    public void UneCourseDuServeurSeVoitSeConduitEtNeCompteQuEnReunion()
    {
        using var serveur = new ServeurReunion(new ReglagesServeur { DistanceImposee = 1000, Hasard = new Generateur(3) });
        // Port 0 lets the system choose a free one, which is read back from the server when the
        // session opens.
        serveur.Demarrer(0, toutLeReseau: false);
        using var hote = new HoteSansEcran();
        EnPiste.DefinirLesScenes();
        // Set on purpose to the opposite of what is expected: the local choice to watch must not
        // carry over to an online race.
        ParametresCourse.Actuels = new ParametresCourse { Spectateur = true };
        Reglages.ConduiteAssistee = false;
        SessionEnLigne session = SessionEnLigne.Ouvrir("Alice", FormattableString.Invariant($"localhost:{serveur.Port}"));
        session.Creer(2, nocturne: true, privee: true, armesEgales: false, echauffement: false);
        session.Lancer();

        hote.Attendre(() => Moteur.Scenes.Trouver<CourseJeu>()?.LaCourse is not null);
        CourseJeu jeu = Moteur.Scenes.Trouver<CourseJeu>()!;
        Coureur joueur = jeu.Joueur!;
        Assert.Equal((true, false, false, "Alice"), (jeu.EnLigne, jeu.Spectateur, jeu.EnPresentation, joueur.Driver));
        Assert.True(AmbianceCourse.Nuit);

        serveur.Reglages.Acceleration = 8;
        hote.Attendre(() => jeu.Phase == PhaseCourse.Course);
        serveur.Reglages.Acceleration = 1;
        double lat = joueur.LatCible;
        // R restarts a race offline. Here it must do nothing, which the Assert.Same on the player
        // confirms after the finish.
        foreach (Touche touche in (Touche[])[Touche.R, Touche.Bas, Touche.O, Touche.Droite, Touche.MajGauche])
            Moteur.Entrees.Clavier.Regler(touche, true);

        hote.Attendre(() => joueur is { Allure: Allures.Retenu, Bouchons: false, RetenirTenu: true } && joueur.LatCible > lat);
        Moteur.Entrees.Clavier.ToutRelacher();
        // The robot only asks for the attack; the end of RetenirTenu comes from the keys just
        // released.
        session.Robot = new Fonceur();
        hote.Attendre(() => joueur is { ModeCourse: Mode.Attaque, RetenirTenu: false });
        session.Robot = null;

        // Keeps the server waiting after the finish, so that at 40 times the speed it does not
        // move on before the assertions.
        serveur.Reglages.AttenteApresArrivee = 1e6;
        serveur.Reglages.Acceleration = 40;
        hote.Attendre(() => jeu.Phase == PhaseCourse.Arrivee);
        hote.Avancer(2);
        Assert.Same(joueur, jeu.Joueur);
        Assert.Equal((false, 0, 1f), (joueur.EnCourse, Carriere.NombreDeCourses, Moteur.Temps.Echelle));
        Assert.NotEqual("", jeu.Commentaire);

        hote.Taper(Touche.Echap);
        Assert.Equal((null, SuiviCarriere.SceneMenu), (SessionEnLigne.Instance, Moteur.Scenes.Active.Nom));
    }

    [Fact]
    public void EnLigneUnAppuiPartAussitotEtLaCadenceSeuleAttendLaRelance()
    {
        using var serveur = new ServeurReunion(new ReglagesServeur { DistanceImposee = 1000, Hasard = new Generateur(3) });
        serveur.Demarrer(0, toutLeReseau: false);
        // The session connects to the relay's port, not the server's, so that its frames can be
        // read.
        using var relais = new Relais(serveur.Port);
        using var hote = new HoteSansEcran();
        EnPiste.DefinirLesScenes();
        Reglages.ConduiteAssistee = false;
        SessionEnLigne session = SessionEnLigne.Ouvrir("Alice", FormattableString.Invariant($"localhost:{relais.Port}"));
        session.Creer(1, nocturne: false, privee: true, armesEgales: false, echauffement: false);
        session.Lancer();
        hote.Attendre(() => Moteur.Scenes.Trouver<CourseJeu>()?.Joueur is not null);
        // At 0.04 s a frame, the repeat expected after 0.28 s falls seven frames after the press.
        hote.DureeImage = 0.04f;

        // A press every other frame holds the attack while its cadence climbs from frame to frame.
        hote.Taper(Touche.Haut);
        hote.Avancer(6);
        for (int coup = 0; coup < 8; coup++)
            hote.Taper(Touche.Espace);

        // The lists asked for now leave after every command of those frames.
        int listes = Trames(relais, TypeMessage.Listes).Count();
        session.DemanderListes();
        hote.Attendre(() => Trames(relais, TypeMessage.Listes).Count() > listes);
        // The count taken before the request is the index of the first new frame, which marks the
        // end of the commands to examine.
        byte[] marque = Trames(relais, TypeMessage.Listes).ElementAt(listes);
        // Trames stops at the marker by comparing references. Byte 4 holds the type, so the
        // content begins at 5. Commands sent before the Haut press are skipped: the first kept is
        // the one with an Allure of 1.
        List<CommandeDriver> envoyees =
        [
            .. Trames(relais, TypeMessage.Commande, avant: marque)
                .Select(trame => Protocole.LireCommande(new Message(TypeMessage.Commande, trame[5..]).Lecteur()))
                .SkipWhile(commande => commande.Allure != 1),
        ];

        // The press; its repeat 0.28 s later; the first stroke; then only the repeats, each with the cadence of its frame.
        Assert.Equal(
            [(1, false, 0), (0, false, 0), (0, true, 0), (0, true, 0.2), (0, true, 0.8)],
            envoyees.Select(commande => (commande.Allure, commande.Attaque, Math.Round(commande.Sprint, 1))));
    }

    [Fact]
    public void AvecCentMillisecondesDeGigueLesChevauxGardentLeurVitesse()
    {
        // Both sessions get the same parameters, so the mirror has the same runners to move.
        var parametres = new ParametresSeance { Graine = 5, Volte = false };
        (SeanceCourse serveur, SeanceCourse miroir) = (new(parametres), new(parametres));
        var retransmission = new Retransmission(miroir.Course, miroir.Depart);
        while (serveur.Course.Temps < 20)
            serveur.Etape();

        var hasard = new Generateur(9);
        Queue<(double Arrivee, InstantCourse Instant)> enRoute = [];
        List<InstantCourse> recus = [];
        Coureur vu = miroir.Course.Coureurs[0];
        for (int image = 0; image < 1200; image++)
        {
            serveur.Etape();
            // One step in three sends a snapshot, delayed by 0.02 to 0.12 s, hence the hundred
            // milliseconds of jitter.
            if (image % 3 == 0)
                enRoute.Enqueue((serveur.Horloge + hasard.Reel(0.02, 0.12), InstantCourse.Prendre(serveur)));

            // Only the head of the queue is looked at, so a late snapshot holds back those behind
            // it and several may then arrive together, still in order.
            while (enRoute.TryPeek(out var paquet) && paquet.Arrivee <= serveur.Horloge)
                recus.Add(enRoute.Dequeue().Instant);

            double avant = vu.X;
            retransmission.AppliquerInstants(recus, (float)SeanceCourse.Pas);
            // The first 120 frames let the mirror catch up and settle before anything is measured.
            if (image < 120)
                continue;

            Assert.InRange((vu.X - avant) / SeanceCourse.Pas / vu.V, 0.8, 1.2);
            Assert.InRange(serveur.Course.Temps - miroir.Course.Temps, Retransmission.RetardAffichage, 0.3);
            // AppliquerInstants must also drop used snapshots: about 400 are sent in all, yet no
            // more than 8 may be waiting.
            Assert.InRange(recus.Count, 2, 8);
        }

        // With nothing more arriving, the mirror must come to rest exactly on the last snapshot,
        // not run past it.
        for (int image = 0; image < 300; image++)
            retransmission.AppliquerInstants(recus, (float)SeanceCourse.Pas);

        Assert.Equal(recus[^1].Coureurs[0].X, vu.X);
    }

    /// <summary>The frames of one type that the game sent, those before another frame if one is given.</summary>
    private static IEnumerable<byte[]> Trames(Relais relais, TypeMessage type, byte[]? avant = null) =>
        relais.Envoyes.TakeWhile(trame => trame != avant).Where(trame => (TypeMessage)trame[4] == type);

    /// <summary>
    /// Sets the attack alone and leaves the pace and side as they were passed in.
    /// </summary>
    private sealed class Fonceur : IRobot
    {
        public void PiloterAuto(
            Coureur moi, PhaseCourse phase, double distance, ref int allure, ref bool droite, ref bool attaque) =>
            attaque = true;
    }
}
