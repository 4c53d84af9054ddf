/*
 * Checks the rules of race rooms: opening, joining, launching, replacing absent players and
 * drawing horses. Except for the last test, which calls TirageCatalogue directly, players are
 * seated through the shared Banc, send requests with chained Pair calls, and are judged on the
 * last state or the refusals they received. Tests that depend on time move it themselves with
 * Avancer or AvancerJusqua. xUnit builds a new instance for each test, so the bench and its limit
 * of three rooms start afresh.
 */
namespace Corvalet.Online.Server.Tests;

public sealed class SalonsTests : IDisposable
{
    private const string ServeurComplet = "Le serveur est complet pour le moment : réessayez dans quelques minutes.";

    private static readonly OptionsReunion Publique = new(2);
    private static readonly ChoixCheval Eclair = new() { NomCheval = " Éclair ", Cheval = 255, GraineTirage = 9, Casaque = 23 };

    private readonly Banc _banc = new(reunionsMax: 3);

    public void Dispose() => _banc.Dispose();

    [Fact]
    public void UneReunionPriveeNeSeTrouveQueParSonCode()
    {
        string code = _banc.Joueur("Alice").Creer(new OptionsReunion(30, Nocturne: true, Privee: true)).Salon.Code;
        // The only room is private, so "*" finds nothing; "zz" is quoted back in capitals.
        Pair bob = _banc.Joueur("Bob").Rejoindre("*").Rejoindre("zz");

        Assert.Equal(["Aucune réunion ouverte pour le moment.", "Aucune réunion avec le code ZZ."], bob.Erreurs);
        Assert.Empty(bob.Dernier(TypeMessage.Reunions, ReunionOuverte.LireListe));
        Assert.Equal(2, bob.Rejoindre($" {code.ToLowerInvariant()} ").Salon.Engages.Count);
        // The pattern leaves out I, O, 0 and 1, which are easily confused when a code is read
        // aloud or copied.
        Assert.Matches("^[A-HJ-NP-Z2-9]{5}$", code);
        // The room was asked for with 30 races and opens with 9.
        Assert.Contains($"Alice ouvre la réunion {code} (9 courses, nocturne, privée)", _banc.Journal);
    }

    [Fact]
    public void LEtoileMeneAuPlusAncienSalonOuvert()
    {
        string enCourse = _banc.Course(Publique, "Alice")[0].Salon.Code;
        string ancien = _banc.Salon(Publique, "Bob")[0].Salon.Code;
        string recent = _banc.Salon(new OptionsReunion(1, Nocturne: true), "Chloé")[0].Salon.Code;

        // Alice's room is the oldest but is racing, so "*" passes over it to Bob's. Denis then
        // counts there, hence 2 players in the list.
        Pair denis = _banc.Joueur("Denis").Rejoindre(enCourse).Rejoindre("*");

        Assert.Equal(["Une course de cette réunion est en cours : réessayez dans un instant."], denis.Erreurs);
        Assert.Equal(
            [
                new(enCourse, "Alice", Joueurs: 1, Courses: 2, Nocturne: false, EnCours: true),
                new(ancien, "Bob", Joueurs: 2, Courses: 2, Nocturne: false, EnCours: false),
                new(recent, "Chloé", Joueurs: 1, Courses: 1, Nocturne: true, EnCours: false),
            ],
            denis.Dernier(TypeMessage.Reunions, ReunionOuverte.LireListe));
        // Asked from inside Bob's room, "*" moves him on to Chloé's rather than back to the older
        // one.
        Assert.Equal(recent, denis.Rejoindre("*").Salon.Code);
    }

    [Fact]
    public void LesOuverturesSontEspaceesEtLimitees()
    {
        Pair alice = _banc.Joueur("Alice").Creer(Publique);
        string premier = alice.Salon.Code;
        _banc.Avancer(2.75);
        Assert.Equal(["Patientez un instant avant d'ouvrir une autre réunion."], alice.Creer(Publique).Erreurs);

        // 2.75 + 0.25 makes the 3 required between two openings; the refusal at 2.75 did not
        // restart the wait.
        _banc.Avancer(0.25);
        Assert.NotEqual(premier, alice.Creer(Publique).Salon.Code);
        _banc.Joueur("Bob").Creer(Publique);
        // The room Alice has just left still counts: with her new one and Bob's, the limit of 3 is
        // reached, for ranked requests too.
        Pair chloe = _banc.Joueur("Chloé").Creer(Publique).Demander(TypeMessage.Classee);
        Assert.Equal([ServeurComplet, ServeurComplet], chloe.Erreurs);

        // The abandoned room has gone by now. Chloé waits 2.25, less than 3, because her refused
        // attempts started no delay.
        _banc.Avancer(2.25);
        Assert.Equal(chloe.Id, chloe.Creer(Publique).Salon.HoteId);
    }

    [Fact]
    public void SeizeHomonymesRemplissentUnSalonChacunAvecSonNomEtSonCheval()
    {
        Pair hote = _banc.Salon(Publique, ["Bob", .. Enumerable.Repeat("BOB", 15)])[0];

        Assert.Equal(["Cette réunion est complète (16 joueurs)."], _banc.Joueur("Zoé").Rejoindre("*").Erreurs);
        // Names are compared without regard to case, so the first "BOB" already becomes number 2.
        Assert.Equal(["Bob", "BOB 2", "BOB 3"], hote.Salon.Engages.Take(3).Select(engage => engage.Pseudo));
        Assert.Equal(16, hote.Tirage.Chevaux.DistinctBy(cheval => cheval.Numero).Count());
        Assert.Equal(Catalogue.Nom(hote.Tirage.Chevaux[0].Numero), hote.Moi.NomCheval);
    }

    [Fact]
    public void DansUnSalonCompletQuiEstLaPrendLaPlaceDeCeluiQuiEstAbsentDepuisLePlusLongtemps()
    {
        Pair[] joueurs = _banc.Salon(Publique, [.. Enumerable.Range(1, Protocole.JoueursMax).Select(rang => $"J{rang}")]);
        (string code, string premier, string second) = (joueurs[0].Salon.Code, joueurs[5].Siege.Secret, joueurs[2].Siege.Secret);
        // J6 goes before J3 although his seat comes later, so seat order and length of absence
        // point to different players.
        _banc.Couper(joueurs[5]);
        _banc.Avancer(1);
        _banc.Couper(joueurs[2]);

        Pair zoe = _banc.Joueur("Zoé");
        Assert.Equal(14, zoe.Dernier(TypeMessage.Reunions, ReunionOuverte.LireListe).Single().Joueurs);
        Assert.Equal(Protocole.JoueursMax, zoe.Rejoindre("*").Salon.Engages.Count);
        Assert.Contains($"J6, absent, laisse sa place dans la réunion {code} à Zoé", _banc.Journal);

        // J3's secret gives him back his own seat although the room already lists 16 players. J6's
        // no longer works, since Zoé holds his seat and nobody is absent.
        Pair revenu = _banc.Joueur("J3").Rejoindre(code, second);
        Assert.Equal(("J3", Protocole.JoueursMax), (revenu.Moi.Pseudo, revenu.Salon.Engages.Count(engage => engage.Connecte)));
        Assert.Equal(["Cette réunion est complète (16 joueurs)."], _banc.Joueur("J6").Rejoindre(code, premier).Erreurs);
    }

    [Fact]
    public void SeulLHoteLanceEtSeulementQuandTousSontPrets()
    {
        // Built by hand rather than with _banc.Salon, so that Bob is not ready yet.
        Pair alice = _banc.Joueur("Alice").Creer(Publique);
        Pair bob = _banc.Joueur("Bob").Rejoindre("*");

        // A launch by someone other than the host is dropped without even a refusal.
        Assert.Empty(bob.Observer(() => bob.Demander(TypeMessage.Lancer)));
        Assert.Equal(["Bob n'est pas encore prêt."], alice.Demander(TypeMessage.Lancer).Erreurs);
        bob.Pret();
        Assert.Equal(
            [TypeMessage.DebutCourse, TypeMessage.Salon, TypeMessage.ChevauxTires, TypeMessage.Etat, TypeMessage.Annonce],
            bob.Observer(() => alice.Demander(TypeMessage.Lancer)).Take(5));
    }

    [Fact]
    public void UnSalonAToujoursUnHoteMemeApresAvoirEteVide()
    {
        Pair[] joueurs = _banc.Salon(Publique, "Alice", "Bob");

        joueurs[0].Demander(TypeMessage.Quitter);
        Assert.Equal(joueurs[1].Id, joueurs[1].Salon.HoteId);

        _banc.Couper(joueurs[1]);
        // Only Bob's absent seat remains, yet "*" still finds the room and the newcomer becomes
        // host.
        Pair chloe = _banc.Joueur("Chloé").Rejoindre("*");
        Assert.Equal(chloe.Id, chloe.Salon.HoteId);
    }

    /// <summary>
    /// A null expectation stands for the horse drawn at the start, while "" is compared as it is.
    /// In the first row Bob's "ÉCLAIR" clashes with Alice's "Éclair", so her runner takes her name
    /// as a suffix.
    /// </summary>
    [Theory]
    [InlineData(true, false, 255, "Éclair", "Éclair (Alice)")]
    [InlineData(true, true, 0, "", "Alice")]
    [InlineData(false, false, 254, null, null)]
    public void OnNeChoisitSonChevalQuEnReunionPrivee(bool privee, bool armesEgales, int cheval, string? nom, string? enCourse)
    {
        Pair[] joueurs = _banc.Salon(new OptionsReunion(1, Privee: privee, ArmesEgales: armesEgales), "Alice", "Bob");
        Pair alice = joueurs[0];
        // Read before any request, because an accepted choice replaces this name.
        string tire = alice.Moi.NomCheval;

        joueurs[1].Demander(TypeMessage.Cheval, (Eclair with { NomCheval = "ÉCLAIR" }).Ecrire);
        alice.Demander(TypeMessage.Cheval, Eclair.Ecrire).Demander(TypeMessage.Lancer);

        Assert.Equal((cheval, nom ?? tire), (alice.Moi.Cheval, alice.Moi.NomCheval));
        Assert.Equal((enCourse ?? tire, 1), (alice.Partant.Nom, alice.Partant.Casaque));
    }

    [Fact]
    public void LaFerrureSeChoisitAvantChaqueCourse()
    {
        Pair alice = _banc.Salon(Publique, "Alice")[0].Demander(TypeMessage.Ferrure, 7);

        alice.Demander(TypeMessage.Lancer).Demander(TypeMessage.Ferrure, 1);

        // The 7 asked for came out as 3, and the 1 sent during the race changed nothing. The next
        // draw is back to 0: a choice lasts one race.
        Assert.Equal(3, alice.Tirage.Chevaux[0].Ferrure);
        _banc.AvancerJusqua(() => alice.Salon.Etat == EtatReunion.EntreCourses);
        Assert.Equal(0, alice.Tirage.Chevaux[0].Ferrure);
    }

    [Fact]
    public void LeTirageTrouveLeDernierChevalLibrePuisAccepteUnDoublon()
    {
        List<Engage> absents =
        [
            .. Enumerable.Range(0, Catalogue.Taille)
                .Select(numero => new Engage { Cheval = Catalogue.Index, GraineTirage = numero }),
        ];

        // Entry 17 does not block its own number, the only one left free.
        Assert.Equal(17, TirageCatalogue.Tirer(absents[17], absents, new Generateur(1)).GraineTirage);
        // This entry is outside the list, so every number is taken; a duplicate is returned
        // instead of searching forever.
        Assert.InRange(TirageCatalogue.Tirer(new Engage(), absents, new Generateur(1)).GraineTirage, 0, Catalogue.Taille - 1);
    }
}
