/*
 * Keeps a camera button labelled with the current view and makes it glow briefly when the view
 * changes. On a touch screen it adds a menu button that must be pressed twice to leave. The clicks
 * only change the camera or note a time; the next refresh compares names and times to update
 * labels and colours.
 */
using Corvalet.Engine;
using Corvalet.Race;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>The button that names the camera's view and steps to the next, and on a touch screen the way out under it.</summary>
internal sealed class BoutonsDeVue : IPanneau
{
    private const float LargeurMin = 240f;
    private const float DureeDeLEclat = 0.9f;
    private const float DelaiDeConfirmation = 4f;

    private readonly Habillage _habillage;
    private readonly Image _bouton;
    private readonly Texte _libelle;
    private readonly Image? _menu;
    private readonly Texte? _libelleMenu;
    private string? _vueAffichee;
    private float _vueChangeeA = float.NegativeInfinity;
    /// <summary>
    /// Negative infinity means never asked: the elapsed time is then infinite, and no confirmation
    /// is pending at the start.
    /// </summary>
    private float _menuDemandeA = float.NegativeInfinity;

    public BoutonsDeVue(Habillage habillage)
    {
        _habillage = habillage;
        _bouton = habillage.Panneau("Caméra", LargeurMin, habillage.Tactile ? 72f : 50f, Dispositions.Camera)
            .AuClic(ChangerDeVue);
        _libelle = _bouton.Legende("CAMÉRA", 20f, Palette.Encre);
        _menu = habillage.Tactile ? habillage.Panneau("Menu", LargeurMin, 72f, Dispositions.Menu).AuClic(DemanderLeMenu) : null;
        _libelleMenu = _menu?.Legende("MENU", 20f, Palette.Pale);
    }

    private CameraCourse? Camera => _habillage.Jeu.Camera;

    /// <summary>
    /// Both sides use real elapsed time, not the display's Maintenant, so the two clocks must not
    /// be mixed.
    /// </summary>
    private bool MenuAConfirmer => Moteur.Temps.EcouleReel - _menuDemandeA < DelaiDeConfirmation;

    public void Rafraichir(in EtatAffichage etat)
    {
        _libelleMenu?.Contenu = MenuAConfirmer ? "QUITTER ?" : "MENU";
        _libelleMenu?.Couleur = MenuAConfirmer ? Palette.Rouge : Palette.Pale;
        _bouton.Actif = Camera is not null && !etat.Arrivee;
        if (Camera is null)
            return;

        // Comes before the menu button copies this button's width, which a new name may change.
        Nommer(CameraCourse.Nom(Camera.Vue, etat.Course.Monte), etat.Maintenant);
        if (etat.EnLigne && _menu is not null)
            PlacesEnLigne.Serrer(_habillage, _menu, etat.Arrivee ? PlacesEnLigne.MenuALArrivee : Dispositions.Menu);
        else
            _menu?.Largeur = _bouton.Largeur;

        // Falls from 1 at the change to 0 after 0.9 s: 0.45 s later it is 0.5, an even mix. It
        // goes on below 0 afterwards, with no clamp here.
        float eclat = 1f - (etat.Maintenant - _vueChangeeA) / DureeDeLEclat;
        _bouton.Couleur = Couleur.Melanger(StyleJeu.Nuit, Palette.Or with { A = 0.92f }, eclat);
        _libelle.Couleur = Couleur.Melanger(Palette.Encre, StyleJeu.Sombre, eclat);
    }

    private void Nommer(string vue, float maintenant)
    {
        if (vue == _vueAffichee)
            return;

        // The first name shown is not a change of view, so it starts no glow.
        if (_vueAffichee is not null)
            _vueChangeeA = maintenant;

        _vueAffichee = vue;
        _libelle.Contenu = $"CAMÉRA · {vue}{(_habillage.Tactile ? "" : "   (C)")}";
        _bouton.AjusterLargeur(_libelle, 44f, LargeurMin);
    }

    private void ChangerDeVue()
    {
        Camera?.Suivante(1);
        _habillage.Presse = true;
    }

    /// <summary>
    /// A first press opens a window of 4 s; a second one inside it leaves for the menu, and a later
    /// one merely opens a new window.
    /// </summary>
    private void DemanderLeMenu()
    {
        if (MenuAConfirmer)
            SuiviCarriere.RetourMenu();
        else
            _menuDemandeA = Moteur.Temps.EcouleReel;
    }
}
