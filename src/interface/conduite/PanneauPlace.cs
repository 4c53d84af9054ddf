/*
 * Keeps a corner panel in step with the followed runner. Rafraichir updates the rank and the
 * progress bar at each call, the distance text only when Chiffres is set, and the field size and
 * ground only when a new race begins. Distance chooses between a phase, the arrival and the metres
 * left.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The followed runner's place, the ground, and how much of the race is left.</summary>
internal sealed class PanneauPlace : IPanneau
{
    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly Texte _place;
    private readonly Texte _partants;
    private readonly Texte _terrain;
    private readonly Texte _distance;
    private readonly Image _progression;
    /// <summary>
    /// The key holds just what the text shows, whole metres and a zone name, so anything added to
    /// the text must join the key.
    /// </summary>
    private readonly Memo<(int Metres, string Zone)> _reste = new(
        static r => FormatFrancais.Milliers(r.Metres) + (r.Zone.Length > 0 ? " m · " + r.Zone : " m à parcourir"));

    public PanneauPlace(Habillage habillage)
    {
        _habillage = habillage;
        bool tactile = habillage.Tactile;
        _cadre = habillage.Panneau("Place", 330f, tactile ? 212f : 176f, Dispositions.Place);
        _place = _cadre.Texte("", 92f, Graisse.Gras, Ancre.HautGauche, Palette.Or).Placer(Ancre.HautGauche, 24f, -2f, 170f, 104f);
        _partants = _cadre.Texte("", 36f, Graisse.Normal, Ancre.BasGauche, Palette.Pale)
            .Placer(Ancre.HautGauche, 164f, -43f, 120f, 60f);
        _terrain = _cadre.Texte("", 15f, Graisse.Gras, Ancre.HautDroite, Palette.Pale)
            .Placer(Ancre.HautGauche, 170f, -12f, 144f, 20f);
        _distance = _cadre.Texte("", 26f, Graisse.Normal, Ancre.Gauche, Palette.Encre)
            .Placer(Ancre.HautGauche, 26f, tactile ? -134f : -112f, 290f, 34f);
        _progression = _cadre.Boite("Progression", Palette.FondClair).Placer(Ancre.BasGauche, 26f, 18f, 278f, 8f)
            .Boite("Joueur", Palette.Or);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        Coureur suivi = etat.Suivi;

        // Online, the arrival board moves over this corner.
        _cadre.Actif = !etat.Ceremonie && !(etat.Arrivee && etat.EnLigne);
        // The panel has a place of its own after the arrival, so its layout is chosen again at
        // each refresh.
        _habillage.Disposer(_cadre, etat.Arrivee ? Dispositions.PlaceALArrivee : Dispositions.Place);
        _place.Contenu = etat.AvantDepart ? FormatFrancais.Absent : TextesCourse.Rang(suivi);
        _place.Couleur = suivi.Disqualifie ? Palette.Rouge : Palette.Or;
        // The field size follows the rank, whose width changes with its text, so the width must be
        // read after Contenu is set.
        _partants.X = _place.LargeurPreferee + 38f;
        _progression.Jauger((float)(suivi.X / etat.Course.Distance));
        if (etat.Chiffres)
            _distance.Contenu = Distance(etat);

        if (etat.NouvelleCourse)
            Presenter(etat.Course, _habillage.Jeu.Terrain);
    }

    /// <summary>
    /// A negative terrain leaves the ground blank. Up to Souple the name is pale; beyond it, gold
    /// draws the eye.
    /// </summary>
    private void Presenter(Course course, int terrain)
    {
        _partants.Contenu = $"/ {course.Coureurs.Count}";
        _terrain.Contenu = terrain < 0 ? "" : TextesCourse.Terrain(terrain).ToUpperInvariant();
        _terrain.Couleur = terrain <= Ferrures.Souple ? Palette.Pale : Palette.Or;
    }

    /// <summary>
    /// The order matters: before the start there is no distance to give, and Fini stays negative
    /// until the runner has finished.
    /// </summary>
    private string Distance(in EtatAffichage etat)
    {
        if (etat.AvantDepart)
            return etat.Phase == PhaseCourse.Echauffement ? "Échauffement" : "Mise en ligne";

        if (etat.Suivi.Fini >= 0)
            return "Arrivé";

        (Piste piste, double parcouru) = (etat.Course.Piste, etat.Suivi.X);
        double reste = Math.Max(0, etat.Course.Reste(etat.Suivi));
        // Metres are truncated, so 399.9 shows as 399. The zone is looked up by position on the
        // track, which is S0 plus the distance covered.
        return _reste[((int)reste, ZonesPiste.Nom(ZonesPiste.Zone(piste, piste.S0 + parcouru, reste, parcouru)))];
    }
}
