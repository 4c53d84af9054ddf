/*
 * Lists the keys on a strip at the foot of the screen, with one wording for solo races and another
 * for online ones, and fits the strip to the wording at each refresh.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The reminder of the keys, at the foot of a desktop screen.</summary>
internal sealed class LigneAide : IPanneau
{
    private const string AideSolo =
        "C caméra    O déboucher les oreilles    V radar    A E ou clic droit : regarder    R recommencer    Échap menu";

    private const string AideEnLigne =
        "C caméra    O oreilles    V radar    T chat    1-0 émojis    A E ou clic droit : regarder    Échap quitter la réunion";

    private readonly Image _fond;
    private readonly Texte _texte;

    public LigneAide(Habillage habillage)
    {
        // Sized before Disposer, which divides by the frame's width to find its zoom. On touch,
        // Dispositions.Aide is a default Emplacement with a scale of 0, so the strip's zoom is 0.
        _fond = habillage.Racine.Boite("Aide", StyleJeu.Nuit with { A = 0.6f }).Placer(Ancre.Bas, 0f, 0f, 900f, 26f).Inerte();
        _texte = habillage.Disposer(_fond, Dispositions.Aide)
            .Texte("", 18f, Graisse.Normal, Ancre.Centre, Palette.Encre with { A = 0.8f });
    }

    public void Rafraichir(in EtatAffichage etat)
    {
        _texte.Contenu = etat.EnLigne ? AideEnLigne : AideSolo;
        _fond.AjusterLargeur(_texte, 32f);
    }
}
