/*
 * Checks how a session is set up from its parameters and players, and how it answers commands on
 * the way from warm-up to arrival. Several tests take a seeded one-player session from Solo, step
 * it with Jusqua to a phase or condition, then read the runner's state or the texts posted. Those
 * texts pile up in Annonces, so a test that expects particular ones must clear or filter the list.
 */
using static Corvalet.Simulation.Tests.Essais;

namespace Corvalet.Simulation.Tests;

public sealed class SeanceTests
{
    /// <summary>
    /// A distance that is not finite, is zero or exceeds 10,000 gives way to 2,700, while 10,000
    /// itself stands. The field is held between 2 and 16 runners, and the unknown racecourse
    /// becomes Grand-Bois.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 1, 2700, 2)]
    [InlineData(double.PositiveInfinity, 99, 2700, 16)]
    [InlineData(0, -3, 2700, 2)]
    [InlineData(10_001, 12, 2700, 12)]
    [InlineData(10_000, 12, 10_000, 12)]
    public void DesParametresAberrantsDonnentQuandMemeUneCourse(double distance, int partants, double courue, int coureurs)
    {
        var seance = new SeanceCourse(
            new ParametresSeance { Hippodrome = "?", Legende = "?", Distance = distance, Partants = partants, Terrain = 9 });
        Assert.Equal(("Grand-Bois", courue, coureurs), (seance.Lieu.Nom, seance.Course.Distance, seance.Course.Coureurs.Count));
    }

    [Fact]
    public void LesMieuxClassesDesSeizePremiersOntLesPetitsNumeros()
    {
        // Dividing by 8 ranks players 1 to 7 at 0, 8 to 15 at 1, and 16 and 17 at 2. Player 17 is
        // past the sixteen places and drops out despite the top rank. The others line up by
        // falling rank, ties in order of entry, and outnumber the 4 runners asked for.
        EngageHumain[] humains = [.. Enumerable.Range(1, 17).Select(id => new EngageHumain(id, "Cheval", Classement: id / 8))];
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Partants = 4 }, humains);
        Assert.Equal([16, .. Enumerable.Range(8, 8), .. Enumerable.Range(1, 7)], seance.Course.Coureurs.Select(seance.JoueurDe));
    }

    /// <summary>
    /// On equal terms both the chosen horse and its training bonus are ignored, leaving 80 for each
    /// figure.
    /// </summary>
    [Theory]
    [InlineData(false, 99, 74)]
    [InlineData(true, 80, 80)]
    public void LeChevalEtSonEntrainementNeComptentPasAArmesEgales(bool memeCheval, double vitesse, double endurance)
    {
        var seance = new SeanceCourse(
            new ParametresSeance { MemeChevalPourTous = memeCheval },
            [new EngageHumain(1, "Éclair", Cheval: Ecurie.Index("eclair"), Bonus: 10)]);
        StatsCheval cheval = seance.CoureurDe(1)!.Stats;
        Assert.Equal((vitesse, endurance), (cheval.Vitesse, cheval.Endurance));
    }

    [Theory]
    [InlineData(12, "Corde d'Argent", 74)]
    [InlineData(4, "Bijou", 76)]
    public void DansUneLegendeSeulLeChampionPreteSonNom(int partant, string nom, double moral)
    {
        (SeanceCourse seance, Coureur joueur) = Solo(new ParametresSeance { Legende = "hiver-2026", PartantDuJoueur = partant });
        // The runner's index counts from zero, so 12 wears number 13. There the champion's name
        // replaces Bijou, while the driver stays Anne in both rows.
        Assert.Equal((partant + 1, nom, "Anne", moral), (joueur.Numero, joueur.Nom, joueur.Driver, joueur.Moral));
        Assert.Equal((14, 1.12), (seance.Course.Coureurs.Count, seance.Course.Meteo.DrainTerrain));
        Assert.StartsWith("Hiver · VI — Un outsider", seance.Annonces[0].Texte, StringComparison.Ordinal);
    }

    [Fact]
    public void UneCourseDePlatPartSansProcedure()
    {
        var seance = new SeanceCourse(new ParametresSeance { Graine = 1, Monte = true }, [], new Hippodrome { Nom = "Ovale" });
        // The race is already on before any step, and the request for a mounted trot is dropped.
        Assert.True(seance is { Phase: PhaseCourse.Course, Depart: null, Course: { Lancee: true, Monte: false, Attele: false } });
        seance.Jusqua(PhaseCourse.Arrivee);
        Assert.All(seance.Course.Coureurs, coureur => Assert.Equal(0, coureur.Fautes));
    }

    [Fact]
    public void SeulLeSigneDUneCommandeCompteEtLAllureNeMonteQuUneFois()
    {
        // Each call runs a new session with the same seed, so the results differ only by the value
        // sent.
        Assert.Equal(Commander(1), Commander(127));
        Assert.Equal(Allures.Soutenu, Commander(127).Allure);

        static (int Allure, double LatCible) Commander(int valeur)
        {
            (SeanceCourse seance, Coureur joueur) = Solo(new ParametresSeance { Echauffement = true });
            seance.Commander(joueur, new CommandeDriver(Allure: valeur, Direction: valeur));
            // About thirty steps pass under a single command: an allure raised at each step would
            // go beyond Soutenu.
            seance.Jusqua(() => seance.Horloge > 0.5);
            return (joueur.Allure, joueur.LatCible);
        }
    }

    [Fact]
    public void UnJoueurQuiRevientReprendSonChevalSansSonAncienneCommande()
    {
        (SeanceCourse seance, Coureur joueur) = Solo();
        seance.Commander(joueur, new CommandeDriver(Retenir: true));
        seance.Abandonner(1);
        // Sent while player 1 has given up the runner. If this or the earlier Retenir survived the
        // handover to player 9, the next step would show it in the allure or in RetenirTenu.
        seance.Commander(joueur, new CommandeDriver(Allure: 1));
        Assert.True(seance.Reprendre(1, 9));
        seance.Etape();

        Assert.True(joueur is { PiloteParLeJoueur: true, RetenirTenu: false, Allure: Allures.Train });
        Assert.Equal((null, 9), (seance.CoureurDe(1), seance.JoueurDe(joueur)));

        Course.Disqualifier(joueur, Coureur.MotifCasse);
        // Once the runner is disqualified the answer is false, even for the player who now holds
        // it.
        Assert.False(seance.Reprendre(9, 9));
    }

    [Theory]
    [InlineData(2099, 18, "Oreilles débouchées : c'est tôt, il va falloir tenir.")]
    [InlineData(2100, 0, "Oreilles débouchées : il se réveille !")]
    public void LesOreillesSeDebouchentUneFoisEnCourse(double x, double contrecoup, string texte)
    {
        (SeanceCourse seance, Coureur joueur) = Solo();
        // Refused before the race phase, and without using up the one chance, since the same call
        // succeeds below.
        Assert.False(seance.Deboucher(joueur));
        seance.Jusqua(PhaseCourse.Course);
        seance.Annonces.Clear();
        // Placing the runner by hand tests either side of the 2,100 m limit: one metre short costs
        // a backlash of 18, the limit itself none.
        joueur.X = x;

        // The calls run from left to right: the first succeeds, the second is refused and must
        // post no second text.
        Assert.Equal((true, false), (seance.Deboucher(joueur), seance.Deboucher(joueur)));
        Assert.Equal([new AnnonceCourse(texte, joueur.Numero)], seance.Annonces);
        Assert.Equal(contrecoup, joueur.ContrecoupOreilles);
    }

    /// <summary>
    /// Too light a warm-up leaves the horse cold; too hard a one leaves it neither cold nor ready.
    /// </summary>
    [Theory]
    [InlineData(Allures.Retenu, "Échauffement trop léger", false, true)]
    [InlineData(Allures.Train, "Cheval bien échauffé", true, false)]
    [InlineData(Allures.AFond, "Échauffement trop poussé (100 %)", false, false)]
    public void LAllureDeLEchauffementDecideDeLEtatAuDepart(int allure, string verdict, bool pret, bool froid)
    {
        (SeanceCourse seance, Coureur joueur) = Solo(new ParametresSeance { Echauffement = true });
        joueur.Allure = allure;
        seance.Jusqua(PhaseCourse.Course);

        // Number 0 marks texts addressed to no runner; Single also fails if the verdict is posted
        // twice.
        Assert.StartsWith(verdict, seance.Annonces.Single(annonce => annonce.Numero != 0).Texte, StringComparison.Ordinal);
        Assert.Equal((pret, froid), (joueur.BienEchauffe, joueur.Froid > 0));
    }
}
