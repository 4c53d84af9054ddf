/*
 * Walks through the solo pages and has EssaiMenu take a named picture of each, once as a newcomer
 * and once with a well-filled account. The callbacks branch on Ecran.Tactile, so a path must hold
 * on touch screens and on others alike.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class PhotosSoloTests
{
    /// <summary>
    /// The order matters: every click starts from the page that the previous step left open.
    /// </summary>
    [Fact]
    public void LesPagesDuSoloTiennentSurChaqueEcran() => EssaiMenu.Photographier((studio, menu, photo) =>
    {
        photo("home");
        studio.Cliquer("PARTIE RAPIDE");
        photo("quick-race");
        studio.Suivre("RETOUR", "BOUTIQUE");
        photo("shop");
        studio.Suivre("RETOUR", "PARAMÈTRES");
        photo("settings");
        // Only touch screens put the driving settings behind a tab; elsewhere there is no such tab
        // to click.
        if (Ecran.Tactile)
        {
            studio.Cliquer("LA CONDUITE");
            photo("settings-driving");
        }

        studio.Cliquer("CRÉDITS");
        photo("credits");
        menu.MontrerEcran(3);
        photo("legends");
    });

    [Fact]
    public void LesPlusLongsTextesDUnCompteTiennentAussi()
    {
        using var service = new ServiceFactice();
        EssaiMenu.Photographier(
            (studio, menu, photo) =>
            {
                // Account data comes in after the page is shown; a picture taken earlier would
                // miss the long texts under test.
                studio.Attendre(() => CompteJoueur.Connecte && CompteJoueur.PubOuverte && Carriere.Donnees.Pieces > 0);
                menu.Page<PageAccueil>().ProposerLaMiseAJour(true);
                photo("home-account");
                // The same tab has a shorter label on touch screens.
                studio.Suivre("BOUTIQUE", Ecran.Tactile ? "FÊTES" : "CÉLÉBRATIONS");
                photo("shop-account");
            },
            studio => Enrichir(service, studio));
    }

    /// <summary>
    /// Supplies what the wait above looks for, such as more than zero coins: 120 are given here.
    /// The long name and the group stretch the texts.
    /// </summary>
    private static void Enrichir(ServiceFactice service, HoteSansEcran hote)
    {
        JoueurFactice joueur = service.Connecter(hote, "Marie-Wilhelmine");
        (joueur.Pieces, joueur.Jetons, joueur.PubsRestantes, joueur.Note, joueur.Xp) = (120, 12, 3, 1200, 9000);
        joueur.Achats.Add("confettis");
        service.Fonder(joueur, "Les Trotteurs", "TROT");
    }
}
