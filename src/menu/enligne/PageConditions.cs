/*
 * Shows the terms of online play with buttons to accept them, read them on the web or go back.
 * PageEnLigne.AllerEnLigne leads here while Reglages.ConditionsAcceptees is false; accepting sets
 * that flag and opens the lobby. Disposer stacks the texts and buttons first and then fits the
 * panel around them.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The terms of online play, which stand before the lobby until the player has accepted them once.</summary>
internal sealed class PageConditions : Page
{
    private const string Conditions =
        "Les réunions en ligne réunissent de vrais joueurs. En continuant, vous acceptez les conditions d'utilisation :\n\n"
        + "•  Choisissez un pseudo correct : ni votre nom complet, ni rien d'insultant.\n"
        + "•  Restez respectueux dans le chat : pas d'insulte, de harcèlement, de propos haineux ni d'information personnelle.\n"
        + "•  Ne trichez pas, et ne faites pas jouer un programme à votre place.\n\n"
        + "Un joueur vous importune pendant une course ? Ouvrez le CHAT, puis choisissez MASQUER ou SIGNALER. "
        + "Les signalements sont lus, et un joueur peut être exclu. Le chat se coupe dans les PARAMÈTRES.";

    private readonly Image _panneau;
    private readonly Texte _etiquette;
    private readonly Texte _texte;
    private readonly BoutonJeu[] _boutons;

    public PageConditions(MenuPrincipal menu)
        : base(menu, "Conditions d'utilisation")
    {
        _panneau = Racine.Panneau("Fond");
        _etiquette = Racine.Etiquette(Titre);
        _texte = Racine.Texte(Conditions, 24f, Graisse.Normal, Ancre.HautGauche, Encre).Paragraphe(Selon(1.1f, 1f));
        BoutonJeu lire = Racine.Bouton("LIRE LES CONDITIONS", 22f, () => Moteur.Plateforme.OuvrirPage(SiteWeb.Conditions!));
        // Keeps the button out of use when there is no page to open, which is what the ! in its
        // handler relies on.
        lire.Actif = SiteWeb.Conditions is not null;
        _boutons = [Racine.Bouton("J'ACCEPTE", 28f, Accepter, principal: true), lire, CreerRetour()];
    }

    public override string Titre => "AVANT DE JOUER EN LIGNE";

    protected override void Disposer()
    {
        const float Bord = 32f;
        float haut = Selon(-288f, -260f, HautCouche);
        var pile = new Pile(0f, haut - Bord, Selon(860f, 960f, LargeurCouche(Menu.Utile) - 2f * Bord), Selon(24f, 32f, 20f));
        pile.Ranger(Selon(30f, 52f), _etiquette);
        pile.RangerParagraphe(_texte);
        pile.RangerPar(EstDebout ? 1 : _boutons.Length, Selon(70f, 104f, 88f), _boutons);
        // Comes last because the height depends on where the pile ends: from a haut of -288 to a
        // final Y of -900, it is 612 + 8 = 620.
        _panneau.Centrer(0f, haut, pile.Largeur + 2f * Bord, haut - pile.Y + 8f);
    }

    private void Accepter()
    {
        // Set before the lobby opens, so that later calls of AllerEnLigne go straight there.
        Reglages.ConditionsAcceptees = true;
        Menu.Afficher(Menu.Page<PageEnLigne>());
    }
}
