/*
 * Checks the rules of a race one at a time, on small fields placed by hand on a simple track.
 * Trotteur builds a runner, Lancer puts runners in a race already under way, and Courir or Avancer
 * moves it by seconds or by single steps of Pas. State is set just short of a threshold, so that
 * one or a few steps show on which side the rule falls.
 */
using static Corvalet.Simulation.Tests.Essais;

namespace Corvalet.Simulation.Tests;

public sealed class CourseTests
{
    [Fact]
    public void UnChangementDeLigneSArreteSurSaCible()
    {
        var coureur = new Coureur { LatCible = 1 };
        for (int i = 0; i < 200; i++)
        {
            coureur.AvancerLigne(Pas, largeurLigne: 3);
            // Lateral positions count in lanes, so the top speed in metres is divided by the
            // lane's 3 metres.
            Assert.InRange(coureur.VLat, 0, Coureur.VitesseLateraleMax / 3);
            Assert.InRange(coureur.Lat, 0, 1);
        }

        // Exact equality: the runner must land on the target and stop, not hover close to it.
        Assert.Equal((1, 0), (coureur.Lat, coureur.VLat));
    }

    [Fact]
    public void LAbriEconomiseLeSouffleEtLEpaisseurCouteDuMoral()
    {
        (Coureur tete, Coureur abrite, Coureur exterieur) = (Trotteur(7), Trotteur(0), Trotteur(7, lat: 3));
        Lancer(tete, abrite, exterieur).Courir(10);

        // One runner leads on the rail, one follows 7 metres behind him and one races level with
        // the leader but three lanes out. The morale of 60 used below is the mark that only the
        // sheltered one stays above.
        Assert.True(abrite.Abrite && tete.NezAuVent && exterieur.EnEpaisseur);
        Assert.True(abrite.Stamina > tete.Stamina && tete.Stamina > exterieur.Stamina);
        Assert.True(abrite.Moral > 60 && 60 > tete.Moral && tete.Moral > exterieur.Moral);
    }

    [Fact]
    public void LePremierPasCompteCommeUnChangementDAllure()
    {
        Coureur coureur = Trotteur();
        coureur.DepuisChangementAllure = 30;
        Course course = Lancer(coureur);
        course.Avancer(Pas);
        // The 30 set beforehand is wiped by the first step, so time before the race cannot count
        // towards the rhythm, which is then reached within 20.1 s of steady pace.
        Assert.True(coureur is { DepuisChangementAllure: 0, Rythme: false, AllurePrecedente: Allures.Train });

        course.Courir(20.1);
        Assert.True(coureur.Rythme);
    }

    [Fact]
    public void LaCourseFinitUnDelaiApresSonVainqueur()
    {
        (Coureur dernier, Coureur vainqueur) = (Trotteur(0), Trotteur(1999.9));
        Course course = Lancer(dernier, vainqueur);
        course.Courir(6);
        // The last 0.1 m at 14 m/s takes about 0.007 s, less than a step, so the finish time is
        // worked out inside the step rather than rounded to its end.
        Assert.Equal(0.1 / 14, vainqueur.Fini, 1e-4);
        Assert.False(course.Finie);

        course.Courir(1);
        Assert.Equal((true, 1, 2), (course.Finie, vainqueur.Place, dernier.Place));
        // The clock stops on the step that ends the race, although a full second was asked for.
        // This fits a delay of six seconds counted from the winner's 0.007 s.
        Assert.Equal(6 + Pas, course.Temps, 1e-9);
    }

    [Theory]
    [InlineData(0, false, 50, 0.75)]
    [InlineData(0, true, 100, 1.125)]
    [InlineData(3, true, 0, 1.875)]
    public void RetenirRemetAuTrot(double fouleesDeja, bool franc, double main, double secondes)
    {
        Coureur coureur = Trotteur();
        coureur.Jockey = StatsJockey.Uniformes(main);
        (coureur.Faute, coureur.GalopFranc, coureur.FouleesGalop, coureur.RetenirTenu) = (20, franc, fouleesDeja, true);
        Course course = Lancer(coureur);
        // Stops two steps short of the expected time, then goes two steps past it, which frames
        // the return to the trot without depending on rounding.
        course.Courir(secondes - 2 * Pas);
        Assert.True(coureur.AuGalop);

        course.Courir(4 * Pas);
        Assert.True(coureur is { AuGalop: false, Disqualifie: false, Reprise: > 2 });
    }

    /// <summary>
    /// One step adds a fraction of a stride: 14.9 stays under the limit of 15 and 14.99 passes it.
    /// With 500 metres left the limit is already lower, and with 200 left any gallop disqualifies,
    /// even at 0 strides.
    /// </summary>
    [Theory]
    [InlineData(0, 14.9, 0)]
    [InlineData(0, 14.99, Coureur.MotifGalopProlonge)]
    [InlineData(1500, 11.4, 0)]
    [InlineData(1500, 11.5, Coureur.MotifGalopProlonge)]
    [InlineData(1800, 0, Coureur.MotifGalopFinal)]
    public void LesCommissairesSontPlusSeveresPresDuPoteau(double x, double foulees, int motif)
    {
        Coureur coureur = Trotteur(x);
        (coureur.Faute, coureur.FouleesGalop) = (5, foulees);
        Lancer(coureur).Avancer(Pas);
        Assert.Equal((motif, motif != 0), (coureur.MotifDisqualification, coureur.Disqualifie));
    }

    [Theory]
    [InlineData(Mode.Retenir, 1, 0)]
    [InlineData(Mode.Allure, 0, 1)]
    [InlineData(Mode.Attaque, 0, 1)]
    public void UnChevalDesuniGalopeSiOnNeLeRetientPas(Mode mode, int rattrapes, int fautes)
    {
        Coureur coureur = Trotteur();
        (coureur.Desuni, coureur.ModeCourse) = (0.6, mode);
        Lancer(coureur).Courir(0.7);
        Assert.Equal((rattrapes, fautes), (coureur.Rattrapes, coureur.Fautes));
    }

    [Theory]
    [InlineData(true, true, Coureur.MotifCasse)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void SeulUnSulkyQuiFrotteAvecUnHumainPeutCasser(bool attele, bool humain, int motif)
    {
        (Coureur coureur, Coureur voisin) = (Trotteur(), Trotteur(lat: 0.4));
        (coureur.Frottement, coureur.PiloteParLeJoueur, voisin.PiloteParLeJoueur) = (99.99, false, humain);
        // Friction starts at 99.99, so a single step of contact is enough to fill it. The runner
        // is not a player himself; the human, if any, is the neighbour.
        new Course(new Generateur(1)) { Piste = Droite(true), Attele = attele, Lancee = true }.Avec(coureur, voisin).Avancer(Pas);
        Assert.Equal((1, motif), (coureur.Contact, coureur.MotifDisqualification));
    }

    [Fact]
    public void EnPlatOnReagitEnRetardEtSansFaute()
    {
        Coureur coureur = Trotteur();
        (coureur.Reaction, coureur.Moral, coureur.Stamina) = (0.3, 5, 0);
        Course course = new Course(new Generateur(1)) { Piste = Droite(true), Disc = Discipline.Plat }.Avec(coureur);
        // A reaction of 0.3 s ends on the eighteenth step. Morale and stamina are at their worst
        // to show that flat racing still carries no risk of a fault.
        course.Courir(17 * Pas);
        Assert.Equal(0, coureur.X);

        course.Avancer(Pas);
        Assert.True(coureur is { X: > 0, RisqueFaute: 0 });
    }

    /// <summary>
    /// The answer is a side, not "towards the rail": -1 is left and 1 is right, so the same runner
    /// gets opposite signs when the rail changes side.
    /// </summary>
    [Theory]
    [InlineData(true, 1.1, 0, 50, -1)]
    [InlineData(false, 1.1, 0, 50, 1)]
    [InlineData(true, 0.1, 0, 50, 0)]
    [InlineData(true, 1.1, 0, 4.9, 0)] // Somebody is on the rail.
    [InlineData(true, 0, 0.7, 2, 1)] // Boxed in.
    public void LAssistanceChercheLaCordeOuLaSortie(bool cordeAGauche, double lat, double bloque, double xVoisin, int sens)
    {
        Coureur coureur = Trotteur(lat: lat);
        coureur.BloqueT = bloque;
        Course course = new Course { Piste = Droite(cordeAGauche) }.Avec(coureur, Trotteur(xVoisin));
        Assert.Equal(sens, Pilotage.Assistance(course, coureur));
    }

    [Fact]
    public void LesCotesSuiventLaNote()
    {
        Course course = Lancer([.. Enumerable.Range(0, 16).Select(_ => Trotteur())]);
        Assert.Equal((0, "—"), (Cotes.Favori(course), Cotes.Texte(course.Coureurs[0].Cote)));

        Cotes.Poser(course, 2000, monte: false);
        // Selection gives runner numbers, which start at 1: its first choice, 7, is Coureurs[6],
        // at 4,5.
        Assert.Equal([7, 8, 2], Cotes.Selection(course, 3));
        Assert.Equal(("4,5", "71"), (Cotes.Texte(course.Coureurs[6].Cote), Cotes.Texte(course.Coureurs[15].Cote)));
        // Rounding comes before the format is chosen: 9.96 becomes 10 and is written without a
        // decimal.
        Assert.Equal("10", Cotes.Texte(Cotes.Arrondir(9.96)));
    }
}
