/*
 * Lays out one club's sheet for a member and offers the actions that the member's role allows.
 * Ecrire must be given a sheet to fill the rows, and it also decides whether the leader's tools
 * show. The buttons change nothing here themselves: they send a request through the Agir of the
 * owning page, and the result is seen when Ecrire receives a sheet again. Empiler hands the same
 * widgets to the page's piles when it is stacked.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The clubs page for a member: the club's sheet, its members, requests and rivals, and its leader's tools.</summary>
internal sealed class MonEcurie : Cadre
{
    private const int LongueurDeLaDevise = 60;
    private const float XDroite = 1040f;

    private const string AideSansRivale = "Aucune rivale pour l'instant. Dès que des membres d'une autre écurie courent la même "
        + "réunion publique que vous, les deux écuries s'affrontent : on compare la moyenne par coureur, pas le total.";

    private readonly PageEcuries _page;
    private readonly Texte _titre;
    private readonly Texte _devise;
    private readonly Texte _chiffres;
    private readonly LigneAGestes[] _membres;
    private readonly Texte _titreDemandes;
    private readonly LigneAGestes[] _demandes;
    private readonly Texte _titreRivales;
    private readonly Texte[] _rivales;
    private readonly Texte _aucuneRivale;
    private readonly ChampTexte _champDevise;
    private readonly BoutonJeu _enregistrer;
    private readonly BoutonJeu _ouverture;
    /// <summary>
    /// Whether the club was open on the last sheet written. The buttons read it but do not change
    /// it, so a failed request leaves it true to that sheet.
    /// </summary>
    private bool _ouverte;

    public MonEcurie(PageEcuries page)
        : base("Mon écurie", page.Racine)
    {
        _page = page;
        _titre = this.GrandTitre(40f).Poser(Marge, -344f, 900f, 52f);
        _devise = this.Texte("", 22f, Graisse.Normal, Ancre.Gauche, Pale).Poser(Marge, -396f, 900f, 32f);
        _chiffres = this.Texte("", 22f, Graisse.Gras, Ancre.Gauche, Encre).Paragraphe().Poser(Marge, -432f, 900f, 44f);
        // Six rows 56 apart: the last starts at -766 and, 50 high, ends at -816, just above the
        // button at -848. A seventh would run into that button.
        _membres = Serie(6, i => new LigneAGestes(this, "Membre", 130f, doree: false)
            .Poser(Marge, -486f - 56f * i, 880f, Selon(50f, LigneAGestes.HauteurTactile)));
        BoutonQuitter = this.Bouton("QUITTER L'ÉCURIE", 24f, page.Quitter).Poser(Marge, -848f, 340f, 66f);

        _titreDemandes = this.Intertitre("DEMANDES D'ENTRÉE").Poser(XDroite, -344f, 470f, 30f);
        // Two rows 70 apart end at -520, which leaves 20 above the rivals' heading.
        _demandes = Serie(2, i => new LigneAGestes(this, "Demande", 84f)
            .Poser(XDroite, -388f - 70f * i, 470f, Selon(62f, LigneAGestes.HauteurTactile)));
        _titreRivales = this.Intertitre("RIVALES DE LA SAISON").Poser(XDroite, -540f, 470f, 30f);
        _rivales = Serie(4, i => this.Texte("", 20f, Graisse.Normal, Ancre.Gauche, Encre)
            .Poser(XDroite, -574f - 35f * i, 470f, 34f));
        // It lies over the first rows of rivals, so it may be active only when the list is empty.
        _aucuneRivale = this.Aide(AideSansRivale, 19f).Poser(XDroite, -576f, 470f, 120f);

        _champDevise = this.Champ("Devise de l'écurie", LongueurDeLaDevise).Poser(XDroite, -724f, 470f, 62f);
        _enregistrer = this.Bouton("ENREGISTRER LA DEVISE", 20f, EnregistrerDevise).Poser(XDroite, -792f, 470f, 58f);
        _ouverture = this.Bouton("Ouverture", 20f, BasculerOuverture).Poser(XDroite, -856f, 470f, 58f);
    }

    public BoutonJeu BoutonQuitter { get; }

    public void Ecrire(FicheEcurie fiche)
    {
        _titre.Abreger(fiche.Nom, $"   ({fiche.Tag})");
        _devise.Abreger(fiche.Devise.Length > 0 ? fiche.Devise : "Sans devise");
        _chiffres.Contenu = Chiffres(fiche);
        // The player's own role goes to each row, since the buttons depend on both that role and
        // the member's.
        _membres.Garnir(fiche.Membres, (ligne, membre) => EcrireUnMembre(ligne, membre, fiche.MonRole));
        _demandes.Garnir(fiche.Demandes, EcrireUneDemande);
        _rivales.Garnir(fiche.Rivales, EcrireUneRivale);
        _aucuneRivale.Actif = fiche.Rivales.Count == 0;
        EcrireLesOutilsDuPatron(fiche);
    }

    /// <summary>
    /// The status line belongs to the page, so it comes in as an argument and takes its place
    /// between the figures and the members.
    /// </summary>
    public void Empiler(Pile principale, Pile laterale, Texte statut)
    {
        principale.Empiler([_titre, _devise, _chiffres, statut, .. _membres]);
        laterale.Empiler([_titreDemandes, .. _demandes, _titreRivales, _aucuneRivale, .. _rivales, _champDevise.Fond]);
        laterale.RangerPar(Selon(2, 2, 1), Selon(_enregistrer.Hauteur, HauteurAuDoigt), _enregistrer, _ouverture);
    }

    /// <summary>
    /// An unranked club, at zero or less, gives an empty part. Rank 1 gives "1re écurie" and rank 4
    /// gives "4e écurie".
    /// </summary>
    private static string Chiffres(FicheEcurie fiche) => Joindre(
        Puce,
        $"{fiche.Points} points",
        fiche.Rang switch { <= 0 => "", 1 => "1re écurie", int rang => $"{rang}e écurie" },
        Compter(fiche.Membres.Count, "membre"),
        $"duels {fiche.DuelsGagnes}V {fiche.DuelsPerdus}D {fiche.DuelsNuls}N",
        fiche.Ouverte ? "entrée libre" : "entrée sur demande");

    private static void EcrireUneRivale(Texte ligne, RivaleEcurie rivale) =>
        ligne.Abreger(rivale.Nom, $" ({rivale.Tag}){Blanc}{rivale.Gagnes}V  {rivale.Perdus}D  {rivale.Nuls}N");

    private void EcrireUnMembre(LigneAGestes ligne, MembreEcurie membre, string monRole)
    {
        (Geste? premier, Geste? second) = Pouvoirs(monRole, membre);
        string presence = membre.EnLigne ? "en ligne" : "";
        // Only the leader and the seconds have their role written after their name; the others
        // show the name alone.
        ligne.Montrer(
            membre.EstPatron || membre.EstSecond ? $"{membre.Pseudo}  ({membre.Role})" : membre.Pseudo,
            Blanc + Joindre(Blanc, $"{membre.Points} pts", $"niv. {membre.Niveau}", membre.DivisionNom, presence),
            premier,
            second);
    }

    /// <summary>What a role allows over another member.</summary>
    private (Geste?, Geste?) Pouvoirs(string monRole, MembreEcurie membre)
    {
        // Nobody gets buttons over themselves or over the leader. The default pair is two nulls,
        // which means no button.
        if (membre.Id == CompteJoueur.Id || membre.EstPatron)
            return default;

        Geste exclure = Decision("EXCLURE", "exclure");
        // The leader can promote or demote, and exclude. A second can only exclude plain members:
        // facing another second, or for a plain member, the last case gives nothing.
        return (monRole, membre.EstSecond) switch
        {
            (MembreEcurie.Patron, true) => (Decision("RETIRER SECOND", "retrograder"), exclure),
            (MembreEcurie.Patron, false) => (Decision("NOMMER SECOND", "promouvoir"), exclure),
            (MembreEcurie.Second, false) => (null, exclure),
            _ => default,
        };

        // The label is for the player, while the action is the word sent with the request, so
        // translating one must not touch the other.
        Geste Decision(string libelle, string action) =>
            new(libelle, () => _page.Agir(fini => CompteJoueur.ActionMembreEcurie(membre.Id, action, fini)));
    }

    private void EcrireUneDemande(LigneAGestes ligne, DemandeEcurie demande)
    {
        ligne.Montrer(demande.Pseudo, $"{Blanc}niv. {demande.Niveau}", Reponse("OUI", true), Reponse("NON", false));

        // The answer carries the id of the request shown on this row when it was written, and both
        // buttons differ only by the flag.
        Geste Reponse(string libelle, bool accepte) =>
            new(libelle, () => _page.Agir(fini => CompteJoueur.RepondreEcurie(demande.Id, accepte, fini)));
    }

    private void EcrireLesOutilsDuPatron(FicheEcurie fiche)
    {
        bool patron = fiche.MonRole == MembreEcurie.Patron;
        // The whole field is hidden through its background, but its text stays and is still what
        // Regler reads.
        _champDevise.Fond.Actif = _enregistrer.Actif = _ouverture.Actif = patron;
        _ouverte = fiche.Ouverte;
        // The label names what a click will do, not the present state: an open club shows "PASSER
        // SUR DEMANDE". The flag must therefore be updated first.
        _ouverture.Libelle.Contenu = _ouverte ? "PASSER SUR DEMANDE" : "OUVRIR À TOUS";
        // Each new sheet comes through here, so the motto is copied only into an empty field, to
        // keep a text that the leader is typing.
        if (patron && _champDevise.Valeur.Length == 0)
            _champDevise.Valeur = fiche.Devise;
    }

    private void EnregistrerDevise() => Regler(_ouverte, "Devise enregistrée.");

    /// <summary>
    /// The message is chosen before the request, from the old state: if the club is open, false is
    /// sent and the text says that entry is now on request.
    /// </summary>
    private void BasculerOuverture() =>
        Regler(!_ouverte, _ouverte ? "L'écurie n'accepte plus que sur demande." : "L'écurie est ouverte à tous.");

    /// <summary>
    /// Motto and opening travel in one request. Saving the motto therefore repeats the present
    /// opening, and switching the opening also sends the text then in the field.
    /// </summary>
    private void Regler(bool ouverte, string succes) =>
        _page.Agir(fini => CompteJoueur.ReglagesEcurie(_champDevise.Valeur, ouverte, fini), succes);
}
