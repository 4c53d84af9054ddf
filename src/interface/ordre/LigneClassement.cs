/*
 * Lays out and fills one reusable row for a runner, in a small size for the race and a large one
 * for the result. The two factories fix the size, and with it the column positions, when the row
 * is built. From then on a row belongs to no runner: its panel calls one of the two display
 * methods, both of which go through Presenter for what they share, or Cacher when it has nobody to
 * put there.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>One runner in the standings or, larger, on the arrival board.</summary>
internal sealed class LigneClassement
{
    private const float Hauteur = 42f;

    private readonly Image _fond;
    private readonly Couleur _repos;
    private readonly Texte _place;
    private readonly Image _casaque;
    private readonly TexteAjuste _nom;
    private readonly TexteAjuste _ecart;
    private readonly Texte _reduction;
    private readonly Memo<int> _rang;
    private readonly Memo<Coureur> _attelage = new(static coureur =>
        TextesCourse.Partant(coureur) + (string.IsNullOrEmpty(coureur.Driver) ? "" : "  ·  " + coureur.Driver));
    private readonly Memo<int> _retard = new(static metres => $"+{metres} m");
    private readonly Memo<double?> _temps = new(FormatsTemps.Reduction);

    /// <param name="fond">The row's box, placed, in its colour at rest.</param>
    private LigneClassement(Image fond, bool grande)
    {
        (_fond, _repos) = (fond, fond.Couleur);
        _rang = new Memo<int>(place => grande ? $"{place}." : $"{place}");

        (float xNom, float finEcart, float largeurEcart) = grande ? (98f, 12f, 120f) : (74f, 70f, 66f);
        float cote = grande ? 26f : 22f;
        // The columns are reckoned back from the name: in a small row the place runs from 10 to
        // 42, the silks from 42 to 64, and the name starts at 74.
        _place = fond.Texte("", grande ? 28f : 24f, Graisse.Gras, Ancre.Gauche, Palette.Encre)
            .Placer(Ancre.Gauche, 10f, 0f, xNom - cote - 20f, Hauteur);
        _casaque = fond.Casaque().Placer(Ancre.Gauche, xNom - cote - 10f, 0f, cote, cote);
        _nom = fond.Texte("", grande ? 26f : 22f, Graisse.Normal, Ancre.Gauche, Palette.Encre)
            .Etirer(gauche: xNom, droite: finEcart + largeurEcart + 2f)
            .Ajuste(0.8f);
        _ecart = fond.Texte("", grande ? 26f : 20f, Graisse.Gras, Ancre.Droite, Palette.Pale)
            .Placer(Ancre.Droite, -finEcart, 0f, largeurEcart, Hauteur)
            .Ajuste();
        // Only MontrerEnCourse writes here, so this column stays empty in a large row, where the
        // wide result column covers the same space.
        _reduction = fond.Texte("", 18f, Graisse.Normal, Ancre.Droite, Palette.Pale).Placer(Ancre.Droite, -10f, 0f, 58f, Hauteur);
    }

    public static LigneClassement Petite(Cadre parent, float y) =>
        new(parent.Boite("Ligne", Couleur.Transparent).EnTravers(y, Hauteur, 12f), grande: false);

    public static LigneClassement Grande(Cadre parent, float y, bool rayee) =>
        new(parent.Boite("Ligne", StyleJeu.Blanc(rayee ? 0.04f : 0f)).EnTravers(y, Hauteur, 40f), grande: true);

    public void Cacher() => _fond.Actif = false;

    public void MontrerEnCourse(Coureur coureur, Coureur tete, Course course)
    {
        Presenter(coureur);
        // The leader is tested first and gets no gap. A runner placed behind but further along
        // reads +0 m, as the difference is held at zero; 2.5 m reads +3 m.
        _ecart.Montrer(
            coureur == tete ? ""
            : coureur.Disqualifie ? TextesCourse.Disqualifie
            : _retard[(int)Math.Round(Math.Max(0, tete.X - coureur.X), MidpointRounding.AwayFromZero)]);
        _reduction.Contenu = _temps[FormatsTemps.ReductionDuMoment(coureur, course)];
    }

    public void MontrerALArrivee(Coureur coureur, Course course)
    {
        Presenter(coureur);
        _ecart.Montrer(FormatsTemps.Resultat(coureur, course));
    }

    private void Presenter(Coureur coureur)
    {
        _fond.Actif = true;
        // The row may have shown the player's runner last time, so the resting colour has to be
        // put back.
        _fond.Couleur = coureur.PiloteParLeJoueur ? Palette.Or with { A = 0.24f } : _repos;
        _place.Contenu = coureur.Disqualifie ? FormatFrancais.Absent : _rang[coureur.Place];
        _casaque.Couleur = CourseJeu.CouleurCasaque(coureur);
        _nom.Texte.Police = coureur.PiloteParLeJoueur ? Polices.Gras : Polices.Texte;
        _nom.Montrer(_attelage[coureur]);
    }
}
