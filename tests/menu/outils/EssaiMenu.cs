using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Shell;
using Corvalet.Tools;

namespace Corvalet.Menu.Tests;

/// <summary>Opens the menu on a host that the test has arranged (account, career, settings), and photographs its pages.</summary>
internal static class EssaiMenu
{
    private const float Entree = 0.5f;

    /// <summary>The pages alone, which is quick: no boot screen, no racecourse, and a race scene that stays empty.</summary>
    public static MenuPrincipal OuvrirLeMenu(this HoteSansEcran hote, Forme? forme = null)
    {
        Moteur.Scenes.Definir(MenuPrincipal.NomScene, scene => scene.Racine.Enfant("Menu").Ajouter(new MenuPrincipal()));
        Moteur.Scenes.Definir("Course", _ => { });
        (forme ?? Forme.Bureau).Appliquer(hote);
        return hote.RevenirAuMenu();
    }

    /// <summary>The whole game, from its boot screen to its menu.</summary>
    public static MenuPrincipal DemarrerLeJeu(this HoteSansEcran hote, Forme? forme = null)
    {
        (forme ?? Forme.Bureau).Appliquer(hote);
        Jeu.Demarrer();
        return hote.AttendreLeMenu();
    }

    /// <summary>Loads a new menu, as the end of a race does.</summary>
    public static MenuPrincipal RevenirAuMenu(this HoteSansEcran hote)
    {
        Moteur.Scenes.Charger(MenuPrincipal.NomScene);
        hote.Avancer();
        return hote.AttendreLeMenu();
    }

    public static MenuPrincipal AttendreLeMenu(this HoteSansEcran hote)
    {
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == MenuPrincipal.NomScene);
        hote.AvancerSecondes(Entree);
        return Moteur.Scenes.Trouver<MenuPrincipal>()!;
    }

    /// <summary>Waits for the race scene, and tells what race it was given.</summary>
    public static ParametresCourse AttendreLaCourse(this HoteSansEcran hote)
    {
        hote.AvancerJusqua(() => Moteur.Scenes.Active.Nom == "Course", 5f);
        return ParametresCourse.Actuels;
    }

    /// <summary>Clicks these, one after the other, and lets each page that opens come in.</summary>
    public static void Suivre(this HoteSansEcran hote, params string[] libelles)
    {
        foreach (string libelle in libelles)
        {
            hote.Cliquer(libelle);
            hote.AvancerSecondes(Apparition.Duree);
        }
    }

    /// <summary>Starts the game on each screen in turn, for a visit that takes pictures.</summary>
    /// <param name="visite">It gets the menu, and what photographs the screen under a name and fails on a flaw in it.</param>
    /// <param name="preparer">Arranges the host before the game starts.</param>
    /// <param name="dossier">Under <c>artifacts/pictures/</c>.</param>
    public static void Photographier(
        Action<Studio, MenuPrincipal, Action<string>> visite, Action<Studio>? preparer = null, string dossier = "menu")
    {
        List<string> defauts = [];
        foreach (Forme forme in Forme.Toutes)
        {
            using var studio = new Studio();
            preparer?.Invoke(studio);
            visite(studio, studio.DemarrerLeJeu(forme), nom =>
            {
                Moteur.Entrees.Souris.Deplacer(default);
                studio.AvancerSecondes(Entree);
                studio.Photographier($"{dossier}/{nom}{forme.Suffixe}.png");
                defauts.AddRange(Examen.DeLEcran().Defauts.Select(defaut => $"{nom}{forme.Suffixe}: {defaut}"));
            });
        }

        Assert.True(defauts.Count == 0, string.Join('\n', defauts));
    }
}
