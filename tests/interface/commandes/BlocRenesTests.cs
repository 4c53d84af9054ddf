/*
 * Plays one race from the line-up to the finish with the mouse alone, using the rein panel on
 * screen. Each command is checked through the value it changes on the player's runner and, for
 * most, through the words the panel then shows. The steps share one race and build on one another,
 * so their order matters: a button held by one step stays down until the next press or an explicit
 * release.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

public sealed class BlocRenesTests
{
    [Fact]
    public void UneCourseSeMeneALaSouris()
    {
        using var hote = new HoteSansEcran { DureeImage = 1f / 30f };
        CourseJeu jeu = hote.SansLaCarte(hote.Presenter());
        (Coureur joueur, Course course) = (jeu.Joueur!, jeu.LaCourse!);
        hote.AvancerJusqua(() => jeu.Phase == PhaseCourse.Course && course.Temps > 10, 200f);

        hote.Cliquer("− ALLURE");
        Assert.Equal((Allures.Retenu, true), (joueur.Allure, hote.Affiche("CHEVAL TENU")));
        Tenir("ALLURE +");
        Assert.Equal(Allures.Train, joueur.Allure);

        double ligne = joueur.LatCible;
        Tenir("Tirer à droite");
        Assert.True(joueur.LatCible > ligne && hote.Affiche("TIRE À DROITE"));
        Assert.True(hote.Trouver("Main droite").Y < hote.Trouver("Main gauche").Y);

        ligne = joueur.LatCible;
        Tenir("Tirer à gauche");
        Assert.True(joueur.LatCible < ligne);
        Tenir("RETENIR");
        Assert.True(joueur.RetenirTenu && hote.Affiche("RETIENT"));
        // The last hold leaves the button down, so it is let go before the plain clicks that
        // follow.
        Lacher();

        hote.AvancerJusqua(() => course.Reste(joueur) < 300, 400f);
        hote.Cliquer("OREILLES");
        for (int coups = 0; coups < 20; coups++)
            hote.Cliquer("Espace");

        Assert.Equal((Mode.Attaque, true), (joueur.ModeCourse, hote.Affiche("OREILLES DÉBOUCHÉES")));
        // The bar is filled by its right anchor, a share of the width: a reserve of 40 must give
        // 0.40, give or take 0.02.
        Assert.Equal(joueur.Reserve / 100, hote.Trouver("Réserve d'attaque").AncreMax.X, 0.02);

        hote.AvancerJusqua(() => jeu.Montre("Arrivée"), 200f);
        Assert.True(joueur.Fini > 0);
        Assert.False(jeu.Montre("Rênes"));

        void Tenir(string commande)
        {
            // Raises the button from the previous command for one frame, so that the game sees a
            // new press and not a drag.
            Lacher();
            Moteur.Entrees.Souris.Deplacer(hote.Viser(commande));
            Moteur.Entrees.Souris.Regler(BoutonSouris.Gauche, true);
            hote.AvancerSecondes(0.5f);
        }

        void Lacher()
        {
            Moteur.Entrees.Souris.Regler(BoutonSouris.Gauche, false);
            hote.Avancer();
        }
    }
}
