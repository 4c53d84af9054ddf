/*
 * Draws one step of the result podium and, above it, whoever took that place. The constructor
 * fixes the step and the heights of the texts; Montrer can then be called again with another
 * runner, or with none, whenever the result changes.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>One step of the arrival board's podium, under its runner's silks, name and time.</summary>
internal sealed class MarchePodium
{
    private const float Largeur = 288f;

    /// <summary>Where the three steps stand, under the top of the board.</summary>
    private const float Sol = -370f;

    private readonly Image _casaque;
    private readonly TexteAjuste _nom;
    private readonly Texte _temps;

    public MarchePodium(Cadre tableau, int place, float x, float hauteur)
    {
        // The top of the step, from which silks, name and time are all placed: for a step 120
        // high, -370 + 120 = -250.
        float dessus = Sol + hauteur;
        tableau.Boite($"Marche {place}", Palette.Or with { A = place == 1 ? 0.35f : 0.18f })
            .Placer(Ancre.Haut, x, dessus, Largeur, hauteur)
            .Legende($"{place}", 44f, Palette.Encre);
        _casaque = tableau.Casaque($"Casaque {place}").Placer(Ancre.Haut, x, dessus + 110f, 44f, 44f);
        _nom = tableau.Legende("", 24f, Palette.Encre).Placer(Ancre.Haut, x, dessus + 62f, Largeur, 32f).Ajuste();
        _temps = tableau.Texte("", 20f, Graisse.Normal, Ancre.Centre, Palette.Pale)
            .Placer(Ancre.Haut, x, dessus + 32f, Largeur, 28f);
    }

    public void Montrer(Coureur? coureur, Course course)
    {
        // An empty place and a disqualified runner look the same: a bare step with the absent
        // mark, its silks hidden until a valid runner comes.
        if (coureur is null or { Disqualifie: true })
        {
            (_casaque.Actif, _temps.Contenu) = (false, "");
            _nom.Montrer(FormatFrancais.Absent, Palette.Encre);
            return;
        }

        (_casaque.Actif, _casaque.Couleur) = (true, CourseJeu.CouleurCasaque(coureur));
        _nom.Montrer(TextesCourse.Partant(coureur), coureur.PiloteParLeJoueur ? Palette.Or : Palette.Encre);
        // A runner still on the track gets no time, where Resultat would write the absent mark.
        _temps.Contenu = coureur.EstArrive ? FormatsTemps.Resultat(coureur, course) : "";
    }
}
