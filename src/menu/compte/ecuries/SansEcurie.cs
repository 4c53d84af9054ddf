/*
 * Serves the clubs page while the player has no club: it lists clubs that can be joined and
 * validates the form that founds one. It loads nothing itself. The search button only asks the
 * page to refresh, and the page reads the typed text back through Recherche when it requests the
 * list. The result arrives in CompteJoueur.Ecuries, which Ecrire copies into a fixed set of rows.
 * Joining and founding both go back through the page, which reports their progress.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The clubs page for a player who is in none: a search, the clubs to join, and the form that founds one.</summary>
internal sealed class SansEcurie : Cadre
{
    /// <summary>
    /// The refusal messages in Fonder spell these bounds out in words, so a change here needs a
    /// change there.
    /// </summary>
    private const int LongueurDuNom = 28;
    private const int LongueurMinDuNom = 3;
    private const int LongueurDuTag = 5;
    private const int LongueurMinDuTag = 2;

    private const string AideSansEcurie = "Aucune écurie pour le moment. Fondez la vôtre ci-dessous : vos courses en réunion "
        + "publique lui rapporteront des points, et les écuries se classent entre elles chaque mois.";

    private const string AideSansCompte = "Créez d'abord votre compte depuis MON PROFIL : c'est lui qui porte votre écurie.";

    private readonly PageEcuries _page;
    private readonly ChampTexte _recherche;
    private readonly BoutonJeu _chercher;
    private readonly LigneAGestes[] _ecuries;
    private readonly Texte _aucune;
    private readonly Texte _titreFonder;
    private readonly ChampTexte _nom;
    private readonly ChampTexte _tag;
    private readonly BoutonJeu _fonder;

    public SansEcurie(PageEcuries page)
        : base("Sans écurie", page.Racine)
    {
        _page = page;
        _recherche = this.Champ("Nom d'une écurie", LongueurDuNom).Poser(Marge, -344f, 430f, 66f);
        _chercher = this.Bouton("CHERCHER", 24f, page.Actualiser).Poser(556f, -344f, 240f, 66f);
        // The step of 62 leaves a gap of 6 between rows 56 high. The touch height is greater than
        // the step, so these positions alone would not keep such rows apart.
        _ecuries = Serie(5, i => new LigneAGestes(this, "Écurie", 174f)
            .Poser(Marge, -430f - 62f * i, 1398f, Selon(56f, LigneAGestes.HauteurTactile)));
        // Starts at the same height as the first row. Ecrire shows it only when the list is empty,
        // which is when every row is hidden.
        _aucune = this.Aide().Poser(Marge, -430f, 880f, 90f);

        _titreFonder = this.Intertitre("FONDER MON ÉCURIE").Poser(Marge, -790f, 880f, 30f);
        _nom = this.Champ("Nom de l'écurie", LongueurDuNom).Poser(Marge, -824f, 430f, 66f);
        _tag = this.Champ("ABRÉV.", LongueurDuTag, majuscules: true).Poser(556f, -824f, 170f, 66f);
        _fonder = this.Bouton("FONDER", 24f, Fonder, principal: true).Poser(740f, -824f, 252f, 66f);
    }

    public string Recherche => _recherche.Valeur;

    public void Ecrire()
    {
        // With seven clubs the first five are written and the rest are dropped; with two, the last
        // three rows are hidden.
        _ecuries.Garnir(CompteJoueur.Ecuries, EcrireUneEcurie);
        _aucune.Actif = CompteJoueur.Ecuries.Count == 0;
        _aucune.Contenu = CompteJoueur.APseudo ? AideSansEcurie : AideSansCompte;
    }

    public void Empiler(Pile principale, Pile laterale, Texte statut)
    {
        principale.Aligner(_recherche.Fond, _chercher);
        principale.Empiler([statut, _aucune, .. _ecuries]);
        laterale.Espacer();
        laterale.Empiler(_titreFonder, _nom.Fond);
        laterale.Aligner(_tag.Fond, _fonder);
        laterale.Espacer();
    }

    /// <summary>
    /// Both labels lead to the same request; the page tells an immediate entry from a pending one
    /// by checking afterwards whether the player has a club. The second text begins with a
    /// separator because it directly follows the name.
    /// </summary>
    private void EcrireUneEcurie(LigneAGestes ligne, LigneEcurie ecurie) => ligne.Montrer(
        $"{ecurie.Rang}.   {ecurie.Nom}  ({ecurie.Tag})",
        Blanc + Joindre(
            Blanc,
            $"{ecurie.Points} pts",
            Compter(ecurie.Membres, "membre"),
            $"{ecurie.DuelsGagnes}V {ecurie.DuelsPerdus}D",
            ecurie.Ouverte ? "" : "sur demande"),
        new Geste(ecurie.Ouverte ? "REJOINDRE" : "DEMANDER", () => _page.Rejoindre(ecurie)));

    /// <summary>
    /// Trims before measuring, so a name of two letters padded with spaces is still refused. The
    /// name is checked first, so only one complaint is shown at a time. The maximum lengths are
    /// given to the fields instead of being tested here.
    /// </summary>
    private void Fonder()
    {
        (string nom, string tag) = (_nom.Valeur.Trim(), _tag.Valeur.Trim());
        if (nom.Length < LongueurMinDuNom)
            _page.Dire("Donnez un nom d'au moins trois lettres à votre écurie.", Rouge);
        else if (tag.Length < LongueurMinDuTag)
            _page.Dire("L'abréviation fait deux à cinq caractères : elle accompagnera votre nom.", Rouge);
        else
            Fonder(nom, tag);
    }

    private void Fonder(string nom, string tag)
    {
        _page.Dire("Création de l'écurie…", Or);
        _page.Agir(
            fini => CompteJoueur.CreerEcurie(nom, tag, devise: "", ouverte: true, fini),
            $"Écurie {nom} fondée. Vous en êtes le patron.");
    }
}
