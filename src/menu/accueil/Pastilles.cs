/*
 * Shows the player's identity and purse on two clickable panels, and keeps no copy of either.
 * Rafraichir reads them afresh from Bourse, CompteJoueur and Carriere, writes the texts, places
 * the panels for the screen's orientation, and only then shortens what does not fit. It has to be
 * called again whenever one of those values or the layout changes.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The two badges of the home page: who the player is, and the coins, which give way to the gift of the day.</summary>
internal sealed class Pastilles
{
    /// <summary>The top of the band that they share in portrait.</summary>
    public const float HautDeLaBande = -344f;

    private const float LargeurMaxDuJoueur = 820f;

    private readonly Image _pieces;
    private readonly Texte _solde;
    private readonly Image _joueur;
    private readonly Texte _identite;

    public Pastilles(Cadre page, Action ouvrirLaBoutique, Action ouvrirLeProfil)
    {
        _pieces = page.Panneau("Pièces").AuClic(() => PrendreLeCadeauOu(ouvrirLaBoutique));
        _pieces.Dessin("Pièce", Emojis.Piece).Placer(Ancre.Droite, -14f, 0f, 42f, 42f);
        _solde = _pieces.Texte("", 28f, Graisse.Gras, Ancre.Droite, Or).EnTitre().Etirer(gauche: 16f, droite: 66f);

        _joueur = page.Panneau("Joueur").AuClic(ouvrirLeProfil);
        _identite = _joueur.Legende("", 24f, Encre).EnTitre().Etirer(gauche: 14f, droite: 14f);
    }

    /// <summary>Writes both, and places them: in landscape they are as wide as they need to be.</summary>
    public void Rafraichir()
    {
        _pieces.Couleur = Bourse.CadeauEnAttente ? Or with { A = 0.34f } : StyleJeu.Nuit;
        _solde.Contenu = Solde();
        _identite.Contenu = Identite();
        if (Ecran.Portrait)
            new Pile(0f, HautDeLaBande, 1000f).Ranger(HauteurAuDoigt, _joueur, _pieces);
        else
            RangerDansLeCoin();

        // Comes last because the room for the text is known only once the panels have their width.
        _solde.Tronquer(_solde.Contenu);
        _identite.Tronquer(_identite.Contenu);
    }

    private static void PrendreLeCadeauOu(Action sinon)
    {
        // Decided at the press and not at construction, so the same panel claims a waiting gift
        // and otherwise opens the shop.
        if (Bourse.CadeauEnAttente)
            Bourse.Courante.PrendreLeCadeau();
        else
            sinon();
    }

    private static string Solde()
    {
        // Tested first, so that neither the gift nor the balance shows while the claim awaits its
        // answer.
        if (Bourse.Courante.CadeauEnCours)
            return "…";

        return Bourse.CadeauEnAttente
            ? $"+{CompteJoueur.CadeauAttendu}"
            : $"{Carriere.Donnees.Pieces} PIÈCES" + (CompteJoueur.Jetons > 0 ? $"{PuceLarge}{CompteJoueur.Jetons} JETONS" : "");
    }

    /// <summary>
    /// A division of 0 and an empty tag are left out together with their separators.
    /// </summary>
    private static string Identite() => !CompteJoueur.APseudo
        ? "CRÉER MON COMPTE"
        : $"{CompteJoueur.Pseudo}{PuceLarge}NIV. {CompteJoueur.Niveau}"
            + (CompteJoueur.Division > 0 ? PuceLarge + CompteJoueur.DivisionNom.ToUpperInvariant() : "")
            + (CompteJoueur.EcurieTag.Length > 0 ? PuceLarge + CompteJoueur.EcurieTag : "");

    private void RangerDansLeCoin()
    {
        (float y, float hauteur) = Selon((-30f, 62f), (-14f, HauteurAuDoigt));
        _pieces.Placer(Ancre.HautDroite, -40f, y, 0f, hauteur).AjusterLargeur(_solde, 90f, Selon(260f, 300f));
        // The coins sit 40 units from the edge, so 60 plus their width leaves a gap of 20. They
        // must therefore be fitted first.
        _joueur.Placer(Ancre.HautDroite, -60f - _pieces.Largeur, y, 0f, hauteur).AjusterLargeur(_identite, 56f, 320f);
        _joueur.Largeur = MathF.Min(_joueur.Largeur, LargeurMaxDuJoueur);
    }
}
