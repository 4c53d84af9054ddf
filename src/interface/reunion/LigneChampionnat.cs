/*
 * Lays out one row of the meeting board once, then rewrites its texts for whichever entrant is
 * given to it. The constructor fixes the position, the stripe and the rank number; Montrer changes
 * the rest. The caller must therefore give each row the entrant of its rank, or null to hide it.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Interface;

/// <summary>One entrant on the meeting board.</summary>
internal sealed class LigneChampionnat
{
    private const float Hauteur = 46f;

    private readonly Image _fond;
    private readonly Couleur _rayure;
    private readonly Texte _pseudo;
    private readonly Texte _course;
    private readonly Texte _points;
    private readonly Texte _gains;

    /// <param name="rang">From 0.</param>
    public LigneChampionnat(Cadre tableau, int rang)
    {
        _rayure = StyleJeu.Blanc(rang % 2 == 0 ? 0.04f : 0f);
        // Rows are 50 units apart and 46 high, which leaves a gap of 4: rank 3 starts at -296.
        _fond = tableau.Boite("Ligne", _rayure).Placer(Ancre.HautGauche, 20f, -146f - 50f * rang, 780f, Hauteur);
        Colonne(14f, 50f, 26f, Graisse.Gras, Ancre.Gauche, Palette.Or).Contenu = FormatFrancais.Milliers(rang + 1);
        _pseudo = Colonne(76f, 300f, 26f, Graisse.Normal, Ancre.Gauche, Palette.Encre);
        _course = Colonne(360f, 130f, 22f, Graisse.Gras, Ancre.Droite, Palette.Vert);
        _points = Colonne(500f, 130f, 26f, Graisse.Gras, Ancre.Droite, Palette.Encre);
        _gains = Colonne(620f, 150f, 22f, Graisse.Normal, Ancre.Droite, Palette.Pale);
    }

    public void Montrer(Engage? engage, int monId, bool terminee)
    {
        _fond.Actif = engage is not null;
        if (engage is null)
            return;

        bool moi = engage.Id == monId;
        // Both cases are set at each call, here and for the weight below, since the row may pass
        // from the player to someone else when the standings move.
        _fond.Couleur = moi ? Palette.Or with { A = 0.22f } : _rayure;
        Polices.Appliquer(_pseudo, _pseudo.Corps, moi ? Graisse.Gras : Graisse.Normal);
        // The tick for being ready is dropped once the meeting is over.
        _pseudo.Tronquer(engage.Pseudo + (engage.Connecte ? "" : "  (parti)") + (engage.Pret && !terminee ? "  ✓" : ""));
        _pseudo.Couleur = engage.Connecte ? Palette.Encre : Palette.Pale;
        _course.Contenu = DerniereCourse(engage);
        _course.Couleur = engage.DerniersPoints > 0 ? Palette.Vert : Palette.Pale;
        _points.Contenu = FormatFrancais.Milliers(engage.Points) + " pts";
        _gains.Contenu = FormatFrancais.Euros(engage.Gains);
    }

    private static string DerniereCourse(Engage engage)
    {
        // No place means no race run yet, so no points are written either.
        if (engage.DernierePlace <= 0)
            return FormatFrancais.Absent;

        string place = engage.DernierDisqualifie ? TextesCourse.Disqualifie : TextesCourse.Place(engage.DernierePlace);
        return place + "  +" + FormatFrancais.Milliers(engage.DerniersPoints);
    }

    /// <summary>
    /// The texts belong to the background, which must exist first and hides them along with itself.
    /// </summary>
    private Texte Colonne(float x, float largeur, float corps, Graisse graisse, Vector2 alignement, Couleur couleur) =>
        _fond.Texte("", corps, graisse, alignement, couleur).Placer(Ancre.Gauche, x, 0f, largeur, Hauteur);
}
