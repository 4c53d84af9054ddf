/*
 * Shows one family of articles at a time and passes purchases and exchanges on to Bourse. Remplir
 * rewrites everything that depends on the balances or the chosen tab, then asks for a new layout;
 * it runs on a change of tab and on purse events. Answers to a purchase or an exchange come back
 * through callbacks wrapped by Menu.Garder, and end up in the status line.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Interface;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The shop: what coins buy, one family at a time, and the ways to get some without racing.</summary>
internal sealed class PageBoutique : Page
{
    /// <summary>
    /// The rewards are written out by hand, so they must follow any change to what races pay.
    /// </summary>
    private const string Conseil =
        "Les pièces se gagnent en course : 25 pour une victoire en réunion publique, 8 pour un podium.  "
        + "Les jetons viennent du Corvalet Pass et des événements — ils ne s'achètent pas.";

    private const string SansJeton =
        "Vous n'avez pas de jeton. Ils se gagnent au Corvalet Pass et aux événements — on n'en achète pas.";

    private readonly Image _panneau;
    private readonly Texte _etiquette;
    private readonly Cadre _soldes;
    private readonly Texte _pieces;
    private readonly Texte _jetons;
    private readonly BoutonJeu[] _onglets;
    private readonly LigneArticle[] _lignes;
    private readonly BoutonJeu _changer;
    private readonly BoutonJeu _pub;
    private readonly Texte _statut;
    private Famille _famille = Famille.Catalogue[0];

    public PageBoutique(MenuPrincipal menu)
        : base(menu, "Boutique")
    {
        _panneau = Racine.Panneau("Fond");
        _etiquette = Racine.Etiquette("BOUTIQUE");
        _soldes = Racine.Cadre("Soldes");
        _soldes.Dessin("Pièce", Emojis.Piece).Placer(Ancre.Gauche, 0f, 0f, 46f, 46f);
        _pieces = _soldes.Texte("", 34f, Graisse.Gras, Ancre.Gauche, Or).EnTitre().Etirer(gauche: 56f);
        _jetons = _soldes.Texte("", 19f, Graisse.Gras, Ancre.Droite, Pale);
        // One tab per family in catalogue order, which RemplirLeRayon relies on to pair them
        // again.
        _onglets = [.. Famille.Catalogue.Select(f => Racine.Bouton(Selon(f.Nom, f.NomCourt), 22f, () => MontrerFamille(f)))];
        // The largest family sets the number of rows; smaller ones leave the last rows hidden.
        int lignes = Famille.Catalogue.Max(famille => famille.Articles.Count);
        _lignes = Serie(lignes, _ => new LigneArticle(Racine, Acheter));
        _changer = Racine.Bouton("Changer un jeton", 22f, ChangerDesJetons);
        _pub = Racine.Bouton("Réclame", 22f, Bourse.Courante.ReclamerLaRecompense).Cacher();
        _statut = Racine.Texte(Conseil, 19f, Graisse.Gras, Ancre.HautGauche, Pale).Paragraphe();
        CreerRetour();
    }

    public override string Titre => "BOUTIQUE";

    public override void Remplir()
    {
        // Right with an account too, as the career then mirrors the service's balance.
        _pieces.Contenu = $"{Carriere.Donnees.Pieces} PIÈCES";
        _jetons.Contenu = CompteJoueur.APseudo
            ? $"{Compter(CompteJoueur.Jetons, "jeton")}{PuceLarge}solde tenu par le serveur"
            : "solde tenu sur cet appareil";
        RemplirLeRayon();
        _changer.Libelle.Contenu = $"CHANGER UN JETON{Puce}+{CompteJoueur.PiecesParJeton} PIÈCES";
        // With the day's quota used up the button stays, as long as the service keeps the offer
        // open, and its label says why there is nothing left.
        _pub.Actif = CompteJoueur.APseudo && CompteJoueur.PubOuverte;
        _pub.Libelle.Contenu = CompteJoueur.PubReste <= 0
            ? "PLUS DE RÉCLAME AUJOURD'HUI"
            : $"REGARDER UNE RÉCLAME{Puce}+{CompteJoueur.PubPieces} PIÈCES  ({CompteJoueur.PubReste} aujourd'hui)";
        Redisposer();
    }

    public override void SurBourse() => Remplir();

    protected override void Charger() => Bourse.Courante.Charger();

    protected override void Disposer()
    {
        (float haut, float largeur, float ecart) = Selon((-236f, 1000f, 12f), (-290f, 1000f, 18f), (HautCouche, 1860f, 8f));
        var pile = new Pile(0f, haut, largeur, ecart) { Gouttiere = 12f };
        _etiquette.Actif = !EstCouche;
        pile.Ranger(Selon(30f, 54f), _etiquette);
        pile.Ranger(52f, _soldes);
        pile.Ranger(Selon(54f, HauteurAuDoigt, 88f), _onglets);

        // The shelf keeps its height whatever it holds, so that nothing moves from one tab to the next.
        float ligne = Selon(96f, 160f, 102f);
        // Three rows of 96 with gaps of 12 reserve 324 units, even for a family with a single
        // article.
        float basDuRayon = pile.Y - _lignes.Length * (ligne + ecart);
        pile.RangerPar(1, ligne, _lignes.Select(l => l.Cadre));
        pile.Y = basDuRayon;

        pile.RangerPar(Selon(2, 1, 2), Selon(62f, HauteurAuDoigt, 88f), _changer, _pub);
        pile.Ranger(Selon(56f, 150f, 96f), _statut);
        // The panel and the return button are measured from where the pile stopped, so they come
        // after the last row.
        _panneau.Centrer(0f, haut + Selon(24f, 24f, 8f), largeur + 60f, haut - pile.Y + Selon(30f, 30f, 8f));
        BoutonRetour!.Centrer(0f, pile.Y - 30f, 260f, 70f);
    }

    private void RemplirLeRayon()
    {
        foreach ((BoutonJeu onglet, Famille famille) in _onglets.Zip(Famille.Catalogue))
            onglet.MarquerOnglet(famille == _famille);

        // Past the end of the family this yields null, which hides the row: CHEVAL fills the first
        // and hides the others.
        for (int i = 0; i < _lignes.Length; i++)
            _lignes[i].Montrer(_famille.Articles.ElementAtOrDefault(i));
    }

    private void MontrerFamille(Famille famille)
    {
        _famille = famille;
        Remplir();
    }

    private void Acheter(Article article)
    {
        // Wipes the message of the last attempt. It must precede the purchase, because Bourse may
        // report missing coins at once and this would overwrite it.
        _statut.Dire(Conseil, Pale);
        Bourse.Courante.Acheter(article, Menu.Garder(erreur =>
        {
            if (erreur is not null)
                _statut.Dire(erreur, Rouge);
        }));
    }

    private void ChangerDesJetons()
    {
        // The account is checked before the tokens, since a player without one needs to create it
        // first. A request leaves only when there is a token to change.
        if (!CompteJoueur.APseudo)
            _statut.Dire("Créez votre compte depuis MON PROFIL : les jetons s'y rattachent.", Rouge);
        else if (CompteJoueur.Jetons <= 0)
            _statut.Dire(SansJeton, Pale);
        else
            Bourse.Courante.ChangerUnJeton(Menu.Garder(AnnoncerLeChange));
    }

    /// <summary>
    /// A null error means success, announced in gold with the rate known when the answer arrives.
    /// </summary>
    private void AnnoncerLeChange(string? erreur) =>
        _statut.Dire(erreur ?? $"Un jeton changé contre {CompteJoueur.PiecesParJeton} pièces.", erreur is null ? Or : Rouge);
}
