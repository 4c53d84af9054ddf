using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Menu;
using Corvalet.Online.Client;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Tools;

namespace Corvalet.Game;

/// <summary>Puts the layers together into the game, on whichever host is running.</summary>
public static class Jeu
{
    private const string PremiereScene = "Chargement";

    /// <summary>Defines the scenes and asks for the first, which is there at the end of the next frame.</summary>
    public static void Demarrer()
    {
        Moteur.Scenes.Definir(PremiereScene, scene =>
        {
            scene.Racine.Enfant("Chargement").Ajouter(new Chargement());
            ApresLaPremiereScene();
        });
        Moteur.Scenes.Definir(MenuPrincipal.NomScene, SceneMenu.Composer, SceneMenu.Preparer);
        Moteur.Scenes.Definir(CourseJeu.NomScene, SceneCourse.Composer, SceneCourse.Preparer);

        AvantLaPremiereScene();
        Moteur.Scenes.Charger(PremiereScene);
    }

    /// <summary>The start-up hooks that come before anything reads a save.</summary>
    private static void AvantLaPremiereScene()
    {
        Appareil appareil = Moteur.Appareil;
        Moteur.Journal.Noter($"Corvalet {Moteur.Lancement.Version} ({appareil.Systeme}, {appareil.CarteGraphique})");
        foreach (string remarque in LigneDeCommande.Remarques(Moteur.Lancement))
            Moteur.Journal.Avertir(remarque);

        Carriere.ArticleConnu = MenuPrincipal.ArticleConnu;
        DossierDesSauvegardes.AuDemarrage();
        if (!Outils.Demandes && Moteur.Verrou.Ecriture)
            MigrationNom.AuDemarrage();
    }

    /// <summary>The start-up hooks that need a scene.</summary>
    private static void ApresLaPremiereScene()
    {
        Reglages.AuDemarrage();
        VieApplication vie = VieApplication.Poser();
        vie.EnvoiDu += () => CompteJoueur.Lancer(CompteJoueur.EnvoyerCarriere());
        vie.Retour += () => SessionEnLigne.Instance?.ReprendreMaintenant();
        Outils.Lancer();
    }
}
