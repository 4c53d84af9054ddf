/*
 * Plays the solo game from end to end: choose a race and a horse, run it, spend the winnings,
 * restart, and race again. Both starts share one Installation, so the second shows what was really
 * saved. The steps form one chain, in which each needs the coins, the purchase or the counted race
 * left by the one before.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Menu.Tests;

public sealed class ParcoursSoloTests : IDisposable
{
    /// <summary>
    /// The number that CouleursDriver knows this colour by; the menu click below goes by its label
    /// instead.
    /// </summary>
    private const int Menthe = 17;

    private readonly Installation _installation = new();

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void LeJoueurCourtCeQuIlAChoisiPuisPorteLaCouleurQueSesGainsOntPayee()
    {
        HoteSansEcran hote = _installation.Demarrer();
        // One coin short of the 90 asked later, so the purchase succeeds only if the race itself
        // pays.
        Carriere.GagnerPieces(89, "Une de moins que le prix des pastels");
        hote.DemarrerLeJeu();
        // The format comes before the count, because choosing another format resets the number of
        // runners.
        hote.Suivre("PARTIE RAPIDE", "2\u00A0100 m\nautostart", "8", "COURIR", "FINISSEURS", "DÉFERRÉ POST.");
        // Kept before the launch, which clears TerrainAttendu.
        int terrain = ChoixDeCourse.Courant.TerrainAttendu!.Value;

        CourseJeu course = Courir(hote);
        Assert.Equal(("Petite Reine", Ferrures.DeferrePosterieurs), (course.Joueur!.Nom, course.Joueur.Ferrure));
        Assert.Equal((2100.0, 8, terrain), (course.LaCourse!.Distance, course.LaCourse.Coureurs.Count, course.Terrain));

        // Left to itself the horse seldom earns a coin: it starts on the line.
        course.Lacher().Joueur!.X = course.LaCourse.Distance - 0.1;
        course.Finir();
        // The finish is not enough: the result must have entered the career before Echap leaves
        // the race.
        hote.AvancerJusqua(() => Carriere.Donnees.Courses == 1);
        hote.Taper(Touche.Echap);
        hote.AttendreLeMenu();

        // The first visit pays for the colour; the second clicks it again and is asked no price.
        hote.Suivre("MON DRIVER", "Casaque : menthe", "90 PIÈCES", "RETOUR", "MON DRIVER", "Casaque : menthe", "RETOUR");
        hote = _installation.Demarrer();
        hote.DemarrerLeJeu();
        hote.Suivre("PARTIE RAPIDE", "COURIR");
        Assert.True(hote.Affiche("1\u00A0course  ·"));

        Coureur joueur = Courir(hote).Joueur!;
        Assert.Equal(("Petite Reine", CouleursDriver.Couleur(Menthe)), (joueur.Nom, CourseJeu.CouleurCasaque(joueur)));
    }

    private static CourseJeu Courir(HoteSansEcran hote)
    {
        hote.Cliquer("COURIR AVEC LUI");
        // The scene, and then its player, appear some frames after the click, so either may still
        // be null here.
        hote.Attendre(() => Moteur.Scenes.Trouver<CourseJeu>()?.Joueur is not null);
        return Moteur.Scenes.Trouver<CourseJeu>()!;
    }
}
