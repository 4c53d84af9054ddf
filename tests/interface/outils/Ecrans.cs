using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface.Tests;

/// <summary>Puts a race with its display on a given kind of screen.</summary>
internal static class Ecrans
{
    private const float UnRafraichissement = 0.15f;

    /// <summary>A harness race of 2,000 m with no field, so many seconds after its start.</summary>
    public static Course UneCourse(double temps = 0) =>
        new() { Piste = new SeanceCourse(new ParametresSeance()).Piste, Attele = true, Temps = temps };

    /// <summary>Makes the host a phone with a notch, upright or lying as its window is.</summary>
    public static void Telephone(this HoteSansEcran hote)
    {
        (hote.Appareil.Systeme, hote.Appareil.EcranTactile) = (Systeme.Android, true);
        ZoneSure.ImposerCelleDunIPhone(Ecran.Portrait);
    }

    /// <summary>A race at its presentation, under the full display.</summary>
    public static CourseJeu Presenter(
        this HoteSansEcran hote, ParametresCourse? parametres = null, RessourcesCourse? ressources = null)
    {
        EnPiste.DefinirLesScenes(ressources, jeu => jeu.Noeud.Ajouter(new InterfaceCourse(jeu)));
        return hote.Courir(parametres);
    }

    /// <summary>The same race with the field card put away.</summary>
    public static CourseJeu SansLaCarte(this HoteSansEcran hote, CourseJeu jeu)
    {
        hote.Cliquer("FERMER");
        hote.Rafraichir();
        return jeu;
    }

    public static void Rafraichir(this HoteSansEcran hote) => hote.AvancerSecondes(UnRafraichissement);

    /// <summary>The words on show in one panel, in the order they were built.</summary>
    public static List<string> Lire(this HoteSansEcran hote, string panneau) =>
    [
        .. hote.Trouver(panneau).Branche().OfType<Texte>()
            .Where(texte => texte.EnService && texte.Contenu.Length > 0)
            .Select(texte => texte.Contenu),
    ];

    public static bool Montre(this CourseJeu jeu, string panneau) =>
        jeu.Noeud.Branche().OfType<Cadre>()
            .Any(cadre => cadre.Nom == panneau && cadre is { EnService: true, AlphaEffectif: > 0.05f });

    /// <summary>The computer drives the player's horse up to there: left to itself it would trail the field.</summary>
    public static Coureur Mener(this CourseJeu jeu, double derniersMetres)
    {
        Coureur joueur = jeu.Joueur!;
        joueur.PiloteParLeJoueur = false;
        jeu.AuxDerniers(derniersMetres);
        joueur.PiloteParLeJoueur = true;
        return joueur;
    }
}
