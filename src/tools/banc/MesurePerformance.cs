using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Race;

namespace Corvalet.Tools;

/// <summary>
/// The performance bench, <c>-mesure [-captures] [-course-entiere] [-courses N]</c>: it measures the menu and three views of a
/// race, then on request a whole race and a series of races.
/// </summary>
internal sealed class MesurePerformance() : Tournee("mesure-performance.txt")
{
    private const float SecondesDeMenu = 6f;
    private const float SecondesParVue = 8f;
    private const float SecondesDeMains = 7f;

    private static readonly VueCourse[] Vues = [VueCourse.Poursuite, VueCourse.Tele, VueCourse.Sulky];

    // Every run measures the same race, at the same moments of it: one build is compared with another by their figures.
    private const int GraineDeLaCourse = 2700;

    public static bool Demandee => DemandeePar(Moteur.Lancement);

    public static bool DemandeePar(Lancement lancement) => lancement.Option("-mesure");

    private static CameraCourse? Camera => Moteur.Scenes.Trouver<CameraCourse>();

    public static void Lancer()
    {
        if (Demandee && Moteur.Scenes.Trouver<MesurePerformance>() is null)
            Moteur.Scenes.Survivants.Enfant("Banc d'essai").Ajouter(new MesurePerformance());
    }

    protected override IEnumerable<Attente> Parcourir()
    {
        DecrireLAppareil(Moteur.Appareil);
        yield return Attente.SecondesReelles(2f);
        yield return Attente.Routine(Capturer("menu"));
        yield return Attente.Routine(Releve.Mesurer("Menu", SecondesDeMenu, Bilan));

        yield return Attente.Routine(ChargerLaCourse());
        yield return Attente.Routine(MesurerLesVues());
        if (Moteur.Lancement.Option("-course-entiere"))
        {
            Camera?.Vue = VueCourse.Poursuite;
            yield return Attente.Routine(CourseEntiere.Mesurer(Bilan));
        }

        if (Moteur.Lancement.Entier("-courses") is int nombre and > 0)
            yield return Attente.Routine(CoursesDeSuite.Mesurer(nombre, Bilan));
    }

    private static IEnumerable<Attente> ChargerLaCourse()
    {
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        yield return Attente.Image;
        if (Moteur.Scenes.Trouver<CourseJeu>() is { } jeu)
        {
            jeu.Graine = GraineDeLaCourse;
            jeu.Preparer();
        }

        Camera?.Vue = VueCourse.Tele;
        yield return Attente.Image;
        yield return Attente.Routine(Capturer("chargement"));

        // In the race's time: the first frames are long ones, which the race does not keep up with.
        yield return Attente.Secondes(3f);
    }

    private static IEnumerable<Attente> Capturer(string nom)
    {
        if (!Moteur.Lancement.Option("-captures"))
            yield break;

        yield return Attente.Routine(Photographe.Prendre(Outils.Fichier($"capture-{nom}.png")));

        // The frame that wrote the file is a long one, which no measure must count.
        yield return Attente.Image;
    }

    private void DecrireLAppareil(Appareil appareil) => Bilan.AddRange(
        "Corvalet — banc d'essai",
        $"Carte graphique : {appareil.CarteGraphique} ({appareil.MemoireGraphiqueMo} Mo), {appareil.InterfaceGraphique}",
        $"Processeur : {appareil.Processeur}, mémoire {appareil.MemoireMo} Mo",
        $"Écran : {Moteur.Fenetre.Largeur} x {Moteur.Fenetre.Hauteur}");

    private IEnumerable<Attente> MesurerLesVues()
    {
        if (Camera is not { } camera)
            yield break;

        // The field card would hide the first two views.
        Moteur.Scenes.Trouver<InterfaceCourse>()?.RangerProgramme();
        foreach (VueCourse vue in Vues)
        {
            camera.Vue = vue;
            yield return Attente.SecondesReelles(1f);
            yield return Attente.Routine(Capturer(vue.ToString().ToLowerInvariant()));
            Routine? mains = vue == VueCourse.Sulky ? LancerRoutine(MainsDuDriver.SuivreMains(SecondesDeMains, Bilan)) : null;
            yield return Attente.Routine(Releve.Mesurer($"Course, vue {vue}", SecondesParVue, Bilan));

            // After a stall, both end in the same frame.
            while (mains is { Terminee: false })
                yield return Attente.Image;
        }
    }
}
