/*
 * Walks through the menu's screens and then a race, examines each stop for defects, photographs it
 * and writes a report. Lancer applies the forced screen options before it adds the component,
 * which has to outlast the change of scene from menu to race. Parcourir chains three routines:
 * wait for the menu, visit its pages, visit the race. Each stop goes through Controler, which adds
 * to Bilan and _defauts, so the closing line with the total must come after both visits.
 */
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Menu;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Tools;

/// <summary>
/// The interface check, <c>-chevauchements [-telephone] [-portrait | -paysage] [-encoche]</c>: it examines and photographs every
/// screen of the menu and four moments of a race.
/// </summary>
internal sealed class VerificationInterface() : Tournee("chevauchements.txt")
{
    private const float EntreRegards = 0.5f;
    private const float PatiencePourLeMenu = 40f;
    private const float PatiencePourLeChargement = 90f;
    private const float TempsDePose = 0.8f;

    /// <summary>By the numbers of <see cref="MenuPrincipal.MontrerEcran"/>.</summary>
    private static readonly string[] Noms =
    [
        "accueil", "écurie", "choix de la course", "courses de légende", "avant la course", "mon driver : couleurs",
        "mon driver : équipement", "paramètres", "en ligne", "boutique", "conditions", "profil", "amis", "classé", "écuries",
        "défis", "pass", "événements", "écurie : fiche du cheval", "avant la course : fiche du cheval",
    ];

    private readonly Album _album = new();
    private int _defauts;

    public static bool Demandee => DemandeePar(Moteur.Lancement);

    public static bool DemandeePar(Lancement lancement) => lancement.Option("-chevauchements");

    private static MenuPrincipal? Menu => Moteur.Scenes.Trouver<MenuPrincipal>();

    public static void Lancer()
    {
        if (!Demandee || Moteur.Scenes.Trouver<VerificationInterface>() is not null)
            return;

        ImposerLEcran(Moteur.Lancement);
        Moteur.Scenes.Survivants.Enfant("Contrôle des interfaces").Ajouter(new VerificationInterface());
    }

    protected override IEnumerable<Attente> Parcourir()
    {
        Bilan.AddRange("Corvalet — contrôle des interfaces", DecrireLEcran(), "");
        yield return Attente.Routine(AttendreLeMenu());
        yield return Attente.Routine(VisiterLeMenu());
        yield return Attente.Routine(VisiterLaCourse());
        Bilan.AddRange("", _defauts == 0 ? "AUCUN CHEVAUCHEMENT" : $"{_defauts} défaut(s)");
    }

    private static void ImposerLEcran(Lancement lancement)
    {
        if (lancement.Option("-telephone"))
            Ecran.ForceTactile = true;

        if (lancement.Option("-portrait"))
            Ecran.Force = true;

        if (lancement.Option("-paysage"))
            Ecran.Force = false;

        // Comes after the orientation options because it reads what they set, and takes upright
        // when Force is still null. If both were given, -paysage wins, being applied last.
        if (lancement.Option("-encoche"))
            ZoneSure.ImposerCelleDunIPhone(Ecran.Force ?? true);
    }

    private static string DecrireLEcran() => $"Écran {Moteur.Fenetre.Largeur} × {Moteur.Fenetre.Hauteur}"
        + (Ecran.ForceTactile == true ? ", écrits de téléphone" : "")
        + Ecran.Force switch { true => ", portrait imposé", false => ", paysage imposé", null => "" };

    private static IEnumerable<Attente> AttendreLeMenu()
    {
        yield return Attente.Routine(Patienter(() => Menu is not null, PatiencePourLeMenu));
        // This also holds when there is no Chargement at all: only one in service keeps the visit
        // waiting.
        yield return Attente.Routine(
            Patienter(() => Moteur.Scenes.Trouver<Chargement>() is not { EnService: true }, PatiencePourLeChargement));
        yield return Attente.SecondesReelles(1.5f);
    }

    private static IEnumerable<Attente> Patienter(Func<bool> condition, float secondesAuPlus)
    {
        // Adds up the waits it has asked for instead of reading a clock: 40 s at 0.5 s a look
        // makes at most 80 waits. It ends the same way on success and on timeout, so the caller
        // must look again.
        for (float attente = 0f; attente < secondesAuPlus && !condition(); attente += EntreRegards)
            yield return Attente.SecondesReelles(EntreRegards);
    }

    private IEnumerable<Attente> VisiterLeMenu()
    {
        if (Menu is not { } menu)
        {
            Bilan.Add("  (le menu n'est pas apparu : rien de vérifié de ce côté)");
            // Counted as a defect so that the report cannot end with AUCUN CHEVAUCHEMENT when the
            // menu was not examined.
            _defauts++;
            yield break;
        }

        // The position in Noms is the number given to MontrerEcran, so a name inserted out of
        // place would mislabel the pages after it.
        foreach ((int ecran, string nom) in Noms.Index())
        {
            menu.MontrerEcran(ecran);

            // A page that is still fading in has no text visible enough to be judged, and would pass whatever it held.
            yield return Attente.SecondesReelles(Apparition.Duree);
            yield return Attente.Image;
            yield return Controler("menu — " + nom);
        }
    }

    private IEnumerable<Attente> VisiterLaCourse()
    {
        Moteur.Scenes.Charger(CourseJeu.NomScene);
        yield return Attente.Image;
        yield return Attente.SecondesReelles(3f);
        yield return Controler("course — présentation des partants");

        // If no CourseJeu is found, the call is skipped and the timed waits go on; the stops are
        // still examined under their usual titles.
        Moteur.Scenes.Trouver<CourseJeu>()?.PasserPresentation();
        yield return Attente.SecondesReelles(4f);
        yield return Controler("course — mise en place");

        yield return Attente.SecondesReelles(25f);
        yield return Controler(Examen.TitreEnCourse);

        Moteur.Scenes.Trouver<InterfaceCourse>()?.OuvrirProgramme();
        yield return Attente.SecondesReelles(1f);
        yield return Controler("course — programme rappelé");
    }

    private Attente Controler(string ecran)
    {
        // The examination runs at once, when Controler is called. The photograph is a routine that
        // first waits 0.8 s, so it may show a slightly later moment than the one judged.
        Examiner(ecran);
        return Attente.Routine(Photographier(ecran));
    }

    private void Examiner(string ecran)
    {
        var examen = Examen.DeLEcran();
        _defauts += examen.Defauts.Count;
        Bilan.AddRange(examen.Rediger(ecran));
    }

    private IEnumerable<Attente> Photographier(string ecran)
    {
        yield return Attente.SecondesReelles(TempsDePose);
        yield return Attente.Routine(Photographe.Prendre(_album.Suivante(ecran)));
    }
}
