/*
 * Captions the podium ceremony with a strip of names and, offline, a race-again button: the
 * constructor builds them once, and each refresh shows or hides the strip, then sizes and fills
 * it.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.World;

namespace Corvalet.Interface;

/// <summary>The caption that stands in for the arrival board during the ceremony.</summary>
internal sealed class LegendePodium : IPanneau
{
    private const float HauteurDesNoms = 98f;

    private readonly Image _cadre;
    private readonly TexteAjuste _noms;
    private readonly BoutonJeu _autreCourse;

    public LegendePodium(Habillage habillage)
    {
        _cadre = habillage.Panneau("Légende du podium", 1100f, HauteurDesNoms, Dispositions.Podium);
        _cadre.Legende("PODIUM", 22f, Palette.Or).EnTravers(-10f, 30f);
        _noms = _cadre.Legende("", 26f, Palette.Encre).EnTravers(-46f, 40f).Ajuste();
        _autreCourse = _cadre.Bouton(TextesCourse.AutreCourse, 32f, habillage.Jeu.Preparer, principal: true)
            .Placer(Ancre.Haut, 0f, -HauteurDesNoms, 520f, habillage.Tactile ? 98f : 66f);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        _cadre.Actif = etat.Ceremonie;
        if (!etat.Ceremonie)
            return;

        _autreCourse.Actif = !etat.EnLigne;
        // The strip is only as tall as what it holds: 98 online, but 98 + 66 + 16 = 180 offline
        // without touch, the 16 being a margin under the button.
        _cadre.Hauteur = HauteurDesNoms + (etat.EnLigne ? 0f : _autreCourse.Hauteur + 16f);
        _noms.Montrer(PodiumArrivee.Legende);
    }
}
