/*
 * Shows the followed runner's rubbing as a bar and a percentage. Rafraichir turns the 0 to 100
 * figure into a share, which sets the bar's length, colour and wording. Visibility is eased apart
 * from that, so the bar stays current while the panel fades.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>How close rubbing against a neighbour has brought the sulky to breaking.</summary>
internal sealed class JaugeFrottement : IPanneau
{
    private const float FonduParSeconde = 3f;

    private readonly bool _simple;
    private readonly Image _cadre;
    private readonly Texte _valeur;
    private readonly Image _barre;

    public JaugeFrottement(Habillage habillage)
    {
        _simple = habillage.Simple;
        _cadre = habillage.Panneau("Frottement", 560f, 74f, Dispositions.Frottement);
        // Starts hidden, so that the first rubbing fades in; in the simple display the target
        // stays 0.
        _cadre.Alpha = 0f;
        _cadre.Intitule("FROTTEMENT · RISQUE DE CASSE", 18f).Placer(Ancre.HautGauche, 22f, -8f, 336f, 28f);
        _valeur = _cadre.Texte("", 20f, Graisse.Gras, Ancre.Droite, Palette.Rouge).Placer(Ancre.HautDroite, -22f, -8f, 180f, 28f);
        _barre = _cadre.Boite("Frottement fond", Palette.FondClair).EnTravers(-44f, 16f, 22f).Boite("Niveau", Palette.Or);
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        float niveau = Calcul.Borner01((float)etat.Suivi.Frottement / 100f);
        bool frotte = niveau > 0.01f && !etat.Suivi.Disqualifie && !etat.Arrivee && !_simple;
        // At 3 a second, a full fade takes about a third of a second.
        _cadre.Alpha = Calcul.Approcher(_cadre.Alpha, frotte ? 1f : 0f, FonduParSeconde * etat.Dt);

        // Above 0.6 the bar's opacity swings between 0.5 and 1, about twice a second.
        float eclat = niveau > 0.6f ? 0.5f + 0.5f * etat.Pouls(14f) : 1f;
        _barre.Jauger(niveau).Couleur = Couleur.Melanger(Palette.Or, Palette.Rouge, niveau) with { A = eclat };
        _valeur.Contenu = niveau > 0.85f ? "ÇA VA CASSER" : TextesCourse.Pourcent(niveau);
    }
}
