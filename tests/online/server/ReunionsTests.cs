/*
 * Follows whole meetings through a Banc: lobby, races, countdowns, final standings, and above all
 * what becomes of a player who leaves, is cut off or comes back. Leaving (Quitter) and losing the
 * link (Couper) are treated differently, and a returning player proves who he is with the secret
 * of his seat, read before the cut. Arriver runs a race to its end and checks the score, while
 * Obeit tells whether a player still drives his horse. Time moves as the tests advance the bench,
 * so the durations below are exact to a pass.
 */
namespace Corvalet.Online.Server.Tests;

public sealed class ReunionsTests : IDisposable
{
    private static readonly CommandeDriver Retenir = new() { Retenir = true };

    private readonly Banc _banc = new();

    public void Dispose() => _banc.Dispose();

    [Fact]
    public void UneReunionVaDuSalonAuClassementFinal()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(3), "Alice", "Bob");
        (Pair alice, Pair bob) = (joueurs[0], joueurs[1]);

        int points = Arriver(alice, EtatReunion.EntreCourses);
        // One ready player out of two does not start the next race; Bob's word, just below,
        // completes the count and does.
        alice.Pret();
        Assert.Equal(EtatReunion.EntreCourses, alice.Salon.Etat);
        Assert.Equal(1, bob.Pret().Course.Index);

        points += Arriver(alice, EtatReunion.EntreCourses);
        // Nobody says ready this time: the countdown of 60 s has one or two left here, and the
        // next two seconds start the race.
        _banc.Avancer(58);
        Assert.InRange(alice.Salon.Compte, 1, 2);
        _banc.Avancer(2);
        InfoCourse derniere = alice.Course;
        Assert.Equal(("Grand Prix du Grand-Bois", 600, 16), (derniere.Nom, derniere.Distance, derniere.Partants.Count));

        points += Arriver(alice, EtatReunion.Terminee);
        InfoSalon fin = alice.Salon;
        // The index ends one past the last race (0 to 2), the countdown is off at -1, and the
        // total equals the sum of what each arrival was worth.
        Assert.Equal((3, "", -1, points), (fin.IndexCourse, fin.NomCourse, fin.Compte, alice.Moi.Points));
        // With two players, 1 - rank gives the championship to the first and 0 to the second, so a
        // third player would break this expectation.
        Assert.Equal(
            fin.Engages.Select((engage, rang) => new LigneClassementGeneral(
                engage.Pseudo, engage.Points, Championnats: 1 - rang, engage.Victoires, Courses: 3, Reunions: 1)),
            alice.Dernier(TypeMessage.ClassementGeneral, LigneClassementGeneral.LireListe));

        // A finished meeting refuses both players and spectators, hence the same error twice, and
        // is no longer listed among the open ones.
        Pair tardif = _banc.Joueur("Chloé").Rejoindre(fin.Code).Demander(TypeMessage.Regarder, fin.Code);
        Assert.Equal(["Cette réunion est terminée.", "Cette réunion est terminée."], tardif.Erreurs);
        Assert.Empty(tardif.Dernier(TypeMessage.Reunions, ReunionOuverte.LireListe));
    }

    /// <summary>
    /// Two players wait out the 45 s countdown; sixteen fill the race, which starts without a
    /// second's wait.
    /// </summary>
    [Theory]
    [InlineData(2, 45)]
    [InlineData(16, 0)]
    public void UnePartieClasseePartAuBoutDuCompteOuDesQuElleEstPleine(int nombre, int secondes)
    {
        Pair[] joueurs = [.. Enumerable.Range(0, nombre).Select(_ => _banc.Joueur("Bob").Demander(TypeMessage.Classee))];

        // Read at each second, as a game does: a lobby still waiting when the next one is sent gives way to it.
        List<TypeMessage> recus = joueurs[0].Observer(() =>
        {
            for (int i = 0; i < secondes; i++)
            {
                _banc.Avancer(1);
                joueurs[0].Synchroniser();
            }
        });

        // One lobby message for each second of waiting, and none when the race starts at once.
        Assert.Equal(secondes, recus.Count(type => type == TypeMessage.Salon));
        // Runners without a player have the id 0, so this counts the human ones.
        Assert.Equal(nombre, joueurs[0].Course.Partants.Count(partant => partant.JoueurId != 0));
        Assert.Contains($"la partie classée {joueurs[0].Salon.Code} part avec {nombre} joueur(s)", _banc.Journal);
        Arriver(joueurs[0], EtatReunion.Terminee);
    }

    [Fact]
    public void UnSpectateurVoitLaCourseSansEnRecevoirLesConseilsPuisEstRenvoye()
    {
        Pair alice = _banc.Course(new OptionsReunion(2), "Alice")[0];
        string code = alice.Salon.Code;
        Pair zoe = _banc.Joueur("Zoé");

        Assert.Equal(
            [TypeMessage.Salon, TypeMessage.ChevauxTires, TypeMessage.DebutCourse, TypeMessage.Etat],
            zoe.Observer(() => zoe.Demander(TypeMessage.Regarder, code)));
        // Alice heard these before Zoé came, so they are left out of the comparison.
        int dejaDites = alice.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).Count;
        Arriver(alice, EtatReunion.EntreCourses);
        // Zoé's announcements must all be among Alice's, and fewer: what is missing is the advice
        // meant for the driver.
        Assert.ProperSubset(
            alice.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).Skip(dejaDites).ToHashSet(),
            zoe.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).ToHashSet());

        alice.Demander(TypeMessage.Quitter);
        // An empty room is kept for a little over two seconds: Zoé is still there at 2 s and sent
        // away at 2.25 s.
        _banc.Avancer(2);
        Assert.Empty(zoe.Erreurs);
        _banc.Avancer(0.25);
        Assert.Equal([$"La réunion {code} est fermée : plus aucun joueur."], zoe.Erreurs);
    }

    [Fact]
    public void QuiRegardeSaPropreCourseNeLaConduitPlus()
    {
        Pair alice = _banc.Course(new OptionsReunion(1), "Alice")[0];

        alice.Demander(TypeMessage.Regarder, alice.Salon.Code);

        // Watching takes the reins from her but not her seat: she remains listed as connected.
        Assert.False(Obeit(alice));
        Assert.True(alice.Moi.Connecte);
    }

    [Fact]
    public void UnJoueurCoupeReprendSonChevalEtSaPlaceDHote()
    {
        Pair alice = _banc.Course(new OptionsReunion(1), "Alice")[0];
        (string code, int numero, string secret) = (alice.Salon.Code, alice.Partant.Numero, alice.Siege.Secret);
        _banc.Couper(alice);

        Pair revenue = _banc.Joueur("Alice").Rejoindre(code, secret);

        // With her secret she gets the same runner, and the host's role follows her to her new id.
        Assert.Equal((numero, revenue.Id), (revenue.Partant.Numero, revenue.Salon.HoteId));
        // She resumes her entry; a second Alice would mean she was taken for a newcomer.
        Assert.Single(revenue.Salon.Engages);
        Assert.True(Obeit(revenue));
    }

    [Fact]
    public void QuiRevientApresLArriveeDeSonChevalEnGardeLeResultat()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(1), "Alice", "Bob");
        string secret = joueurs[1].Siege.Secret;
        _banc.Couper(joueurs[1]);
        // Bob returns when the race is already in its arrival phase, so there is nothing left for
        // him to drive.
        _banc.AvancerJusqua(() => joueurs[0].Instant.Phase == PhaseCourse.Arrivee);

        Pair bob = _banc.Joueur("Bob").Rejoindre(joueurs[0].Salon.Code, secret);

        Arriver(bob, EtatReunion.Terminee);
        // He keeps the result of his horse, but the journal must not say that he took the reins
        // back.
        Assert.DoesNotContain(_banc.Journal, ligne => ligne.Contains("reprend les rênes"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnHomonymeRenommeRetrouveSonPropreEngagement(bool surLaMemeLiaison)
    {
        // The second Bob is renamed "Bob 2" on entry, which makes two seats that a returning "Bob"
        // could be confused with.
        Pair[] joueurs = _banc.Course(new OptionsReunion(1), "Alice", "Bob", "Bob");
        (Pair second, int numero, string secret) = (joueurs[2], joueurs[2].Partant.Numero, joueurs[2].Siege.Secret);
        second.Demander(TypeMessage.Quitter);
        if (surLaMemeLiaison)
        {
            // The first Bob's seat is now vacant too. The second gives no secret but is on the
            // same link, and must get his own seat, not the one that matches his name.
            _banc.Couper(joueurs[1]);
            second.Rejoindre(joueurs[0].Salon.Code);
        }
        else
        {
            second = _banc.Joueur("Bob").Rejoindre(joueurs[0].Salon.Code, secret);
        }

        Assert.Equal(("Bob 2", numero), (second.Moi.Pseudo, second.Partant.Numero));
    }

    [Fact]
    public void UnHomonymeSansLeSecretEstUnNouvelEngageEntreDeuxCourses()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(2), "Alice", "Bob");
        (Pair alice, string secret) = (joueurs[0], joueurs[1].Siege.Secret);
        _banc.Couper(joueurs[1]);
        Arriver(alice, EtatReunion.EntreCourses);
        Engage absent = alice.Salon.Engages.Single(engage => engage.Pseudo == "Bob");

        Pair intrus = _banc.Joueur("bob").Rejoindre(alice.Salon.Code);
        // Without the secret, the same name in another case makes a new entry with no points, and
        // the absent player's seat stays his.
        Assert.Equal(("bob 2", 0, false), (intrus.Moi.Pseudo, intrus.Moi.Points, alice.Salon.Trouver(absent.Id)!.Connecte));
        Assert.NotEqual(secret, intrus.Siege.Secret);

        Pair bob = _banc.Joueur("Bob").Rejoindre(alice.Salon.Code, secret);
        // The real Bob finds his name and points again beside the newcomer, which makes three
        // entries with Alice.
        Assert.Equal(("Bob", absent.Points, 3), (bob.Moi.Pseudo, bob.Moi.Points, bob.Salon.Engages.Count));
        Assert.Contains($"bob rejoint la réunion {alice.Salon.Code} sous le nom bob 2", _banc.Journal);
        Assert.Contains($"Bob reprend sa place dans la réunion {alice.Salon.Code}", _banc.Journal);
    }

    [Fact]
    public void UnAbsentEstClasseSurLaCourseQuIlAQuitteeMaisNeCourtPasLaSuivante()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(2), "Alice", "Bob");
        (Pair alice, int bob) = (joueurs[0], joueurs[1].Id);
        // He leaves of his own accord, so his horse finishes the race without him and he is not
        // entered in the next.
        joueurs[1].Demander(TypeMessage.Quitter);

        Arriver(alice, EtatReunion.EntreCourses);
        Engage avant = alice.Salon.Trouver(bob)!;
        // Alice's word is enough to start, since the absent player is not waited for.
        Arriver(alice.Pret(), EtatReunion.Terminee);

        Engage apres = alice.Salon.Trouver(bob)!;
        Assert.NotEqual(0, avant.DernierePlace);
        // Not having run, he has no last place, and the points of the first race are left as they
        // were.
        Assert.Equal((0, avant.Points, false), (apres.DernierePlace, apres.Points, apres.Connecte));
        Assert.DoesNotContain(alice.Course.Partants, partant => partant.JoueurId == bob);
    }

    [Theory]
    [InlineData(PhaseCourse.Arrivee, 0, true)]
    [InlineData(PhaseCourse.Course, 0, true)]
    [InlineData(PhaseCourse.Course, Protocole.DureeReprise, false)]
    public void QuiPerdSaLiaisonCourtLaCourseQuiPartTantQueSonJeuChercheARevenir(
        PhaseCourse perdueEn, double absence, bool court)
    {
        // The countdown is made longer than the time allowed for coming back; otherwise the next
        // race could start by itself before the longest absence has passed.
        _banc.Reglages.AttenteEntreCourses = 2 * Protocole.DureeReprise;
        Pair[] joueurs = _banc.Course(new OptionsReunion(2), "Alice", "Bob");
        (Pair alice, Pair bob, int ancienId, string secret) = (joueurs[0], joueurs[1], joueurs[1].Id, joueurs[1].Siege.Secret);
        if (perdueEn == PhaseCourse.Arrivee)
        {
            _banc.AvancerJusqua(() => alice.Instant.Phase == PhaseCourse.Arrivee);
            _banc.Couper(bob);
        }

        // In the first case Bob is already gone while the race ends; in the other two he is cut
        // just after it, once the meeting is between races.
        Arriver(alice, EtatReunion.EntreCourses);
        if (perdueEn != PhaseCourse.Arrivee)
            _banc.Couper(bob);

        _banc.Avancer(absence);
        Engage absent = alice.Salon.Trouver(ancienId)!;
        alice.Pret();

        Assert.Equal(EtatReunion.Course, alice.Salon.Etat);
        // Within the time allowed he is entered under his old id although absent; once
        // DureeReprise has gone by, he is left out.
        Assert.Equal(court, alice.Course.Partants.Any(partant => partant.JoueurId == ancienId));
        if (!court)
            return;

        // Noted before he returns, as his entry then passes to a new id; the horse number is what
        // links the two.
        int numero = alice.Course.Partants.Single(partant => partant.JoueurId == ancienId).Numero;
        Pair revenu = _banc.Joueur("Bob").Rejoindre(alice.Salon.Code, secret);
        Assert.Equal((absent.Points, absent.NomCheval), (revenu.Moi.Points, revenu.Moi.NomCheval));
        Assert.Equal((numero, 2), (revenu.Partant.Numero, revenu.Salon.Engages.Count));
        _banc.AvancerJusqua(() => alice.Instant.Phase == PhaseCourse.Course);
        Assert.True(Obeit(revenu));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UneReunionSansPersonneVaSonTrainTantQueSonJoueurPeutRevenir(bool revient)
    {
        Pair alice = _banc.Course(new OptionsReunion(2), "Alice")[0];
        (string code, string secret, int absente) = (alice.Salon.Code, alice.Siege.Secret, alice.Id);
        Pair zoe = _banc.Joueur("Zoé").Demander(TypeMessage.Regarder, code);
        _banc.Reglages.Acceleration = 10; // The races and their countdowns: she is waited for in real time.
        _banc.Couper(alice);
        Assert.False(zoe.Salon.Trouver(absente)!.Connecte);
        // Shared by the calls of the local function below, so the limit applies to their total and
        // not to each wait.
        int secondes = 0;
        void AvancerJusqua(Func<bool> condition)
        {
            for (; !condition(); secondes++)
            {
                Assert.True(secondes < 2 * Protocole.DureeReprise, "It did not come about in the time of a reconnection.");
                _banc.Avancer(1);
            }
        }

        AvancerJusqua(() => zoe.Salon.Etat == EtatReunion.EntreCourses);
        // This second is not counted in secondes, which matters for the range checked at the end.
        _banc.Avancer(1);
        Assert.Equal((EtatReunion.EntreCourses, 0), (zoe.Salon.Etat, zoe.Erreurs.Count));
        Engage classee = zoe.Salon.Trouver(absente)!;
        // Her horse finished without her, so she has a place although she is not connected.
        Assert.Equal((false, true), (classee.Connecte, classee.DernierePlace > 0));
        if (revient)
        {
            Pair revenue = _banc.Joueur("Alice").Rejoindre(code, secret);
            Assert.Equal((classee.Points, revenue.Id), (revenue.Moi.Points, revenue.Salon.HoteId));
            Arriver(revenue.Pret(), EtatReunion.Terminee);
            return;
        }

        AvancerJusqua(() => zoe.Salon.Etat == EtatReunion.Terminee);
        // The second race started within the time allowed, so she was entered in it and can still
        // be champion.
        Assert.Contains(zoe.Course.Partants, partant => partant.JoueurId == absente);
        Assert.Contains(_banc.Journal, ligne => ligne.StartsWith($"réunion {code} terminée : Alice champion avec ", StringComparison.Ordinal));
        AvancerJusqua(() => zoe.Erreurs.Count > 0);
        Assert.Equal([$"La réunion {code} est fermée : plus aucun joueur."], zoe.Erreurs);
        // The room closes a little over two seconds after her time to return is up; with the
        // second left uncounted above, that falls inside this range.
        Assert.InRange(secondes, Protocole.DureeReprise + 1, Protocole.DureeReprise + 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnSalonGardeLaPlaceDeQuiPerdSaLiaisonTantQueSonJeuPeutRevenir(bool revient)
    {
        // A shoeing other than the default, so that its survival can be checked on her return.
        Pair alice = _banc.Joueur("Alice").Creer(new OptionsReunion(2)).Demander(TypeMessage.Ferrure, 2);
        (string code, string secret, Engage avant) = (alice.Salon.Code, alice.Siege.Secret, alice.Moi);
        Pair zoe = _banc.Joueur("Zoé").Demander(TypeMessage.Regarder, code);
        _banc.Couper(alice);
        _banc.Avancer(Protocole.DureeReprise - 1);
        // One second before the limit the seat is still there, shown as disconnected, and the
        // spectator has not been sent away.
        Assert.Equal((false, 0), (zoe.Salon.Trouver(avant.Id)!.Connecte, zoe.Erreurs.Count));
        if (revient)
        {
            Pair revenue = _banc.Joueur("Alice").Rejoindre(code, secret);
            (Engage reprise, InfoSalon salon) = (revenue.Moi, revenue.Salon);
            Assert.Equal((avant.Pseudo, avant.NomCheval, revenue.Id), (reprise.Pseudo, reprise.NomCheval, salon.HoteId));
            // The same single entry, with the shoeing she had chosen before the cut.
            Assert.Equal((1, 2), (salon.Engages.Count, revenue.Tirage.Chevaux[0].Ferrure));
            // Starting the race proves that she really is host again, beyond what the lobby
            // displays.
            Assert.Equal(EtatReunion.Course, revenue.Demander(TypeMessage.Lancer).Salon.Etat);
            return;
        }

        // Her time over, her seat goes, and the room with it, as any room left by its last player.
        _banc.Avancer(1.5);
        // Half a second past the limit the seat is gone but the room still stands; the two seconds
        // below close it.
        Assert.Equal((0, 0), (zoe.Salon.Engages.Count, zoe.Erreurs.Count));
        _banc.Avancer(2);
        Assert.Equal([$"La réunion {code} est fermée : plus aucun joueur."], zoe.Erreurs);
        // The secret is worth nothing once its room has gone: she gets the same answer as for an
        // unknown code.
        Assert.Equal([ReunionDisparue.CodeInconnu(code)], _banc.Joueur("Alice").Rejoindre(code, secret).Erreurs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeSalonNAttendPasSonHotePerduQuiCourtSiLaCoursePartSansLui(bool perdu)
    {
        Pair[] joueurs = _banc.Salon(new OptionsReunion(1), "Alice", "Bob");
        (Pair alice, Pair bob, int absente, string secret) = (joueurs[0], joueurs[1], joueurs[0].Id, joueurs[0].Siege.Secret);
        if (perdu)
            _banc.Couper(alice);
        else
            alice.Demander(TypeMessage.Quitter);

        // The host's role passes to Bob in both cases; what differs is that the lost player keeps
        // a disconnected seat while the one who quit has none.
        Assert.Equal((bob.Id, perdu), (bob.Salon.HoteId, bob.Salon.Trouver(absente) is { Connecte: false }));

        // Alice, the host, had not said she was ready, and is not waited for.
        bob.Demander(TypeMessage.Lancer);
        Assert.Equal((EtatReunion.Course, 0), (bob.Salon.Etat, bob.Erreurs.Count));
        // Lost, she is entered in the race in her absence; having quit, she is not.
        Assert.Equal(perdu, bob.Course.Partants.Any(partant => partant.JoueurId == absente));
        if (!perdu)
            return;

        Pair revenue = _banc.Joueur("Alice").Rejoindre(bob.Salon.Code, secret);
        // Her seat is given back but not the host's role, which Bob took over while she was away.
        Assert.Equal((bob.Id, 2), (revenue.Salon.HoteId, revenue.Salon.Engages.Count));
        // The order is tried once the race proper is under way, past the start.
        _banc.AvancerJusqua(() => revenue.Instant.Phase == PhaseCourse.Course);
        Assert.True(Obeit(revenue));
    }

    [Fact]
    public void UneReunionQuiNAPlusAucunEngageSeTermineSansChampion()
    {
        // The parts are built by hand, as the test needs a race in a room that no player ever
        // entered. The bench's settings send their journal to the one read below.
        ReglagesServeur reglages = _banc.Reglages;
        var joueurs = new TableJoueurs(reglages, new Accueil(1));
        var salon = new Salon("ZZZZZ", new OptionsReunion(1), classee: false, reglages, joueurs);
        var cycle = new CycleReunion(reglages, new Palmares(reglages), new ServiceWeb(reglages, joueurs));
        // Must come first: it creates the Epreuve that TerminerCourse is given.
        cycle.LancerCourse(salon);

        cycle.TerminerCourse(salon, salon.Epreuve!);

        Assert.Equal(EtatReunion.Terminee, salon.Etat);
        Assert.Contains("réunion ZZZZZ terminée : sans joueur", _banc.Journal);
    }

    /// <summary>
    /// Sends the order to hold back and, after a quarter of a second, looks for its flag on the
    /// player's runner. Used outside a running race, a false answer would prove nothing about who
    /// drives.
    /// </summary>
    private bool Obeit(Pair joueur)
    {
        joueur.Commander(Retenir);
        _banc.Avancer(0.25);
        return joueur.Coureur.Drapeaux.HasFlag(DrapeauxCoureur.RetenirTenu);
    }

    /// <summary>Runs the race out and checks that the player is scored on the place of his runner.</summary>
    /// <returns>The points that this place is worth.</returns>
    private int Arriver(Pair joueur, EtatReunion suite)
    {
        // Waits for any state other than the race, so that an unexpected one fails in the
        // comparison below instead of running on.
        _banc.AvancerJusqua(() => joueur.Salon.Etat != EtatReunion.Course);
        EtatCoureur coureur = joueur.Coureur;
        // Worked out afresh from the runner's place and disqualification, then compared with what
        // the server credited to the player.
        int points = Reunion.Points(coureur.Place, coureur.Drapeaux.HasFlag(DrapeauxCoureur.Disqualifie));
        Assert.Equal((suite, coureur.Place, points), (joueur.Salon.Etat, joueur.Moi.DernierePlace, joueur.Moi.DerniersPoints));
        return points;
    }
}
