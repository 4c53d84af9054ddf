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
        alice.Pret();
        Assert.Equal(EtatReunion.EntreCourses, alice.Salon.Etat);
        Assert.Equal(1, bob.Pret().Course.Index);

        points += Arriver(alice, EtatReunion.EntreCourses);
        _banc.Avancer(58);
        Assert.InRange(alice.Salon.Compte, 1, 2);
        _banc.Avancer(2);
        InfoCourse derniere = alice.Course;
        Assert.Equal(("Grand Prix du Grand-Bois", 600, 16), (derniere.Nom, derniere.Distance, derniere.Partants.Count));

        points += Arriver(alice, EtatReunion.Terminee);
        InfoSalon fin = alice.Salon;
        Assert.Equal((3, "", -1, points), (fin.IndexCourse, fin.NomCourse, fin.Compte, alice.Moi.Points));
        Assert.Equal(
            fin.Engages.Select((engage, rang) => new LigneClassementGeneral(
                engage.Pseudo, engage.Points, Championnats: 1 - rang, engage.Victoires, Courses: 3, Reunions: 1)),
            alice.Dernier(TypeMessage.ClassementGeneral, LigneClassementGeneral.LireListe));

        Pair tardif = _banc.Joueur("Chloé").Rejoindre(fin.Code).Demander(TypeMessage.Regarder, fin.Code);
        Assert.Equal(["Cette réunion est terminée.", "Cette réunion est terminée."], tardif.Erreurs);
        Assert.Empty(tardif.Dernier(TypeMessage.Reunions, ReunionOuverte.LireListe));
    }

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

        Assert.Equal(secondes, recus.Count(type => type == TypeMessage.Salon));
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
        int dejaDites = alice.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).Count;
        Arriver(alice, EtatReunion.EntreCourses);
        Assert.ProperSubset(
            alice.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).Skip(dejaDites).ToHashSet(),
            zoe.Tous(TypeMessage.Annonce, InfoAnnonce.Lire).ToHashSet());

        _banc.Couper(alice);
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

        Assert.False(Obeit(alice));
        Assert.True(alice.Moi.Connecte);
    }

    [Fact]
    public void UnJoueurCoupeReprendSonChevalEtSaPlaceDHote()
    {
        Pair alice = _banc.Course(new OptionsReunion(1), "Alice")[0];
        (string code, int numero) = (alice.Salon.Code, alice.Partant.Numero);
        _banc.Couper(alice);

        Pair revenue = _banc.Joueur("ALICE").Rejoindre(code);

        Assert.Equal((numero, revenue.Id), (revenue.Partant.Numero, revenue.Salon.HoteId));
        Assert.Single(revenue.Salon.Engages);
        Assert.True(Obeit(revenue));
    }

    [Fact]
    public void QuiRevientApresLArriveeDeSonChevalEnGardeLeResultat()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(1), "Alice", "Bob");
        _banc.Couper(joueurs[1]);
        _banc.AvancerJusqua(() => joueurs[0].Instant.Phase == PhaseCourse.Arrivee);

        Pair bob = _banc.Joueur("Bob").Rejoindre(joueurs[0].Salon.Code);

        Arriver(bob, EtatReunion.Terminee);
        Assert.DoesNotContain(_banc.Journal, ligne => ligne.Contains("reprend les rênes"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnHomonymeRenommeRetrouveSonPropreEngagement(bool surLaMemeLiaison)
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(1), "Alice", "Bob", "Bob");
        (Pair second, int numero) = (joueurs[2], joueurs[2].Partant.Numero);
        second.Demander(TypeMessage.Quitter);
        if (surLaMemeLiaison)
            _banc.Couper(joueurs[1]);
        else
            second = _banc.Joueur("Bob");

        second.Rejoindre(joueurs[0].Salon.Code);

        Assert.Equal(("Bob 2", numero), (second.Moi.Pseudo, second.Partant.Numero));
    }

    [Fact]
    public void UnAbsentEstClasseSurLaCourseQuIlAQuitteeMaisNeCourtPasLaSuivante()
    {
        Pair[] joueurs = _banc.Course(new OptionsReunion(2), "Alice", "Bob");
        (Pair alice, int bob) = (joueurs[0], joueurs[1].Id);
        joueurs[1].Demander(TypeMessage.Quitter);

        Arriver(alice, EtatReunion.EntreCourses);
        Engage avant = alice.Salon.Trouver(bob)!;
        Arriver(alice.Pret(), EtatReunion.Terminee);

        Engage apres = alice.Salon.Trouver(bob)!;
        Assert.NotEqual(0, avant.DernierePlace);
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
        _banc.Reglages.AttenteEntreCourses = 2 * Protocole.DureeReprise;
        Pair[] joueurs = _banc.Course(new OptionsReunion(2), "Alice", "Bob");
        (Pair alice, Pair bob, int ancienId) = (joueurs[0], joueurs[1], joueurs[1].Id);
        if (perdueEn == PhaseCourse.Arrivee)
        {
            _banc.AvancerJusqua(() => alice.Instant.Phase == PhaseCourse.Arrivee);
            _banc.Couper(bob);
        }

        Arriver(alice, EtatReunion.EntreCourses);
        if (perdueEn != PhaseCourse.Arrivee)
            _banc.Couper(bob);

        _banc.Avancer(absence);
        Engage absent = alice.Salon.Trouver(ancienId)!;
        alice.Pret();

        Assert.Equal(EtatReunion.Course, alice.Salon.Etat);
        Assert.Equal(court, alice.Course.Partants.Any(partant => partant.JoueurId == ancienId));
        if (!court)
            return;

        int numero = alice.Course.Partants.Single(partant => partant.JoueurId == ancienId).Numero;
        Pair revenu = _banc.Joueur("Bob").Rejoindre(alice.Salon.Code);
        Assert.Equal((absent.Points, absent.NomCheval), (revenu.Moi.Points, revenu.Moi.NomCheval));
        Assert.Equal((numero, 2), (revenu.Partant.Numero, revenu.Salon.Engages.Count));
        _banc.AvancerJusqua(() => alice.Instant.Phase == PhaseCourse.Course);
        Assert.True(Obeit(revenu));
    }

    [Fact]
    public void UneReunionQuiNAPlusAucunEngageSeTermineSansChampion()
    {
        ReglagesServeur reglages = _banc.Reglages;
        var joueurs = new TableJoueurs(reglages, new Accueil(1));
        var salon = new Salon("ZZZZZ", new OptionsReunion(1), classee: false, reglages, joueurs);
        var cycle = new CycleReunion(reglages, new Palmares(reglages), new ServiceWeb(reglages, joueurs));
        cycle.LancerCourse(salon);

        cycle.TerminerCourse(salon, salon.Epreuve!);

        Assert.Equal(EtatReunion.Terminee, salon.Etat);
        Assert.Contains("réunion ZZZZZ terminée : sans joueur", _banc.Journal);
    }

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
        _banc.AvancerJusqua(() => joueur.Salon.Etat != EtatReunion.Course);
        EtatCoureur coureur = joueur.Coureur;
        int points = Reunion.Points(coureur.Place, coureur.Drapeaux.HasFlag(DrapeauxCoureur.Disqualifie));
        Assert.Equal((suite, coureur.Place, points), (joueur.Salon.Etat, joueur.Moi.DernierePlace, joueur.Moi.DerniersPoints));
        return points;
    }
}
