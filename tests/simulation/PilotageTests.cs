using static Corvalet.Simulation.Tests.Essais;

namespace Corvalet.Simulation.Tests;

public sealed class PilotageTests
{
    /// <summary>A computer runner halfway round, on the rail, well enough placed to think of moving out for its finish.</summary>
    private static (Course Course, Coureur Coureur) Decideur()
    {
        Coureur coureur = Trotteur(x: 1000);
        (coureur.PiloteParLeJoueur, coureur.Place) = (false, 5);
        return (Lancer(coureur), coureur);
    }

    // A race replays only if every decision draws exactly where it must: a decision that ends early draws nothing more.
    [Theory]
    [InlineData("libre", 1)]
    [InlineData("au galop", 2)]
    [InlineData("enfermé", 0)]
    [InlineData("gêné", 0)]
    public void UneDecisionNeTireQueCeQuElleDoit(string situation, int tirages)
    {
        (Course course, Coureur coureur) = Decideur();
        switch (situation)
        {
            case "au galop":
                coureur.Faute = 1;
                break;
            case "enfermé":
                coureur.BloqueT = 1;
                course.Avec(Trotteur(x: 1000, lat: 1));
                break;
            case "gêné":
                coureur.RetenuT = 2;
                course.Avec(Trotteur(x: 1000, lat: 1), Trotteur(x: 1008));
                course.Coureurs[^1].V = 10; // Slow, just ahead on the rail.
                break;
        }

        var rnd = new Generateur(1);
        Pilotage.DeciderIA(course, coureur, Pas, virage: false, rnd);
        double suivant = rnd.Reel();

        var temoin = new Generateur(1);
        int tires = 0;
        while (temoin.Reel() != suivant)
            tires++;

        Assert.Equal(tirages, tires);
    }

    [Fact]
    public void LaCordeSePrendVersUneLigneQueLePasRameneSurLaPiste()
    {
        Coureur coureur = Trotteur(lat: 0.5);
        coureur.PiloteParLeJoueur = false;
        Course course = Lancer(coureur);

        // The first draw of this generator is under 0.6: the runner goes for the lane inside its own.
        Pilotage.DeciderIA(course, coureur, Pas, virage: true, new Generateur(1));
        Assert.Equal(-0.5, coureur.LatCible);

        course.Avancer(Pas);
        Assert.Equal(0, coureur.LatCible);
        Assert.True(coureur.Lat < 0.5);
    }
}
