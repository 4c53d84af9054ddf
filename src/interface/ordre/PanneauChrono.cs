/*
 * Shows the running time, who leads at what pace, and the latest 500 m split. On each refresh that
 * asks for figures, the leader is found first, then handed to the splits, and only then are the
 * three texts written, so a mark just passed shows at once. The splits belong to one race and are
 * replaced when a new one begins.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>The race clock, the leader's time per kilometre and the last split.</summary>
internal sealed class PanneauChrono : IPanneau
{
    private readonly Habillage _habillage;
    private readonly Image _cadre;
    private readonly Texte _temps;
    private readonly Texte _tete;
    private readonly TexteAjuste _partiel;
    private readonly Memo<int> _chrono = new(FormatsTemps.Chrono);
    private readonly Memo<(int Numero, double Reduction)> _enTete =
        new(static tete => $"Tête : n° {tete.Numero}  ·  réd. {FormatsTemps.Reduction(tete.Reduction)}");
    private Partiels _partiels = new();

    public PanneauChrono(Habillage habillage)
    {
        _habillage = habillage;
        _cadre = habillage.Panneau("Chrono", 330f, 136f, Dispositions.Chrono);
        _cadre.Intitule("CHRONO", 18f).EnTravers(-7f, 22f, 24f);
        _temps = _cadre.Texte("", 44f, Graisse.Gras, Ancre.Gauche, Palette.Encre).EnTravers(-28f, 52f, 24f);
        _tete = _cadre.Texte("", 20f, Graisse.Normal, Ancre.Gauche, Palette.Pale).EnTravers(-79f, 24f, 24f);
        _partiel = _cadre.Texte("", 20f, Graisse.Normal, Ancre.Gauche, Palette.Or)
            .Placer(Ancre.HautGauche, 24f, -103f, 294f, 24f)
            .Ajuste();
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        if (etat.NouvelleCourse)
            _partiels = new Partiels();

        // With touch controls the clock shows only in portrait; the simple display has none at
        // all.
        _cadre.Actif = etat.EnCourse && !_habillage.Simple && (!_habillage.Tactile || _habillage.Portrait);
        if (!etat.Chiffres)
            return;

        Course course = etat.Course;
        // Before the start there is no leader, so no split is taken and the pace line stays blank
        // while the clock is still written.
        Coureur? tete = etat.AvantDepart ? null : Tete(course);
        if (tete is not null)
            _partiels.Relever(course, tete);

        // The clock stops at the winner's time although the race runs on for the others.
        double temps = tete is { EstArrive: true } ? Math.Min(course.Temps, tete.Fini) : course.Temps;
        _temps.Contenu = _chrono[FormatsTemps.EnDixiemes(temps)];
        _tete.Contenu = tete is not null && FormatsTemps.ReductionDuMoment(tete, course) is { } reduction
            ? _enTete[(tete.Numero, reduction)]
            : "";
        _partiel.Montrer(_partiels.Texte);
    }

    /// <summary>The winner once there is one, whoever runs on further past the post.</summary>
    private static Coureur? Tete(Course course)
    {
        Coureur? tete = null;
        foreach (Coureur coureur in course.Coureurs)
        {
            if (coureur is { EstArrive: true, Place: 1 })
                return coureur;

            // Until a winner is known, the lead goes by distance covered and not by place; on
            // equal distances the first in the field's order keeps it.
            if (!coureur.Disqualifie && (tete is null || coureur.X > tete.X))
                tete = coureur;
        }

        return tete;
    }
}
