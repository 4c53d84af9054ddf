using System.Numerics;
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Online.Client;
using Corvalet.Shell;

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
        Moteur.Scenes.Definir("Menu", ComposerLeMenu);
        Moteur.Scenes.Definir("Course", ComposerLaCourse);

        AvantLaPremiereScene();
        Moteur.Scenes.Charger(PremiereScene);
    }

    /// <summary>The start-up hooks that come before anything reads a save.</summary>
    private static void AvantLaPremiereScene()
    {
        Appareil appareil = Moteur.Appareil;
        Moteur.Journal.Noter($"Corvalet {Moteur.Lancement.Version} ({appareil.Systeme}, {appareil.CarteGraphique})");
        MigrationNom.AuDemarrage();
    }

    /// <summary>The start-up hooks that need a scene.</summary>
    private static void ApresLaPremiereScene()
    {
        Reglages.AuDemarrage();
        VieApplication vie = VieApplication.Poser();
        vie.EnvoiDu += () => CompteJoueur.Lancer(CompteJoueur.EnvoyerCarriere());
        vie.Retour += () => SessionEnLigne.Instance?.ReprendreMaintenant();
    }

    private static void ComposerLeMenu(Scene scene) => ComposerLaCourse(scene);

    private static void ComposerLaCourse(Scene scene)
    {
        scene.Racine.Enfant("Caméra").Ajouter(new Camera()).Viser(new Vector3(0f, 2f, 0f), new Vector3(0f, 3f, 10f));

        Noeud sol = scene.Racine.Enfant("Sol", -Vector3.UnitY / 2f);
        sol.EchelleLocale = new Vector3(8000f, 1f, 8000f);
        sol.Ajouter(new Rendu(Primitives.Cube, new Materiau("Gazon") { Couleur = Couleur.Hex(0x4F7F38) }));
    }
}
