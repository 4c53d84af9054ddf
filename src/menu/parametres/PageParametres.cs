/*
 * Gathers the groups of settings into panels, three tabs on a touch screen and two columns
 * otherwise, a choice made once in the constructor. What is on view depends on two things: the
 * current tab and whether the credits card is active. Montrer sets both and asks for a new layout;
 * Disposer then works out from them what is visible before either layout method places it.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>
/// The settings: all at once without touch, one tab at a time with it. The credits take their place while they are open.
/// </summary>
internal sealed class PageParametres : Page
{
    private const string Note =
        "La qualité choisie s'applique à la prochaine course. En course : touche C ou bouton CAMÉRA pour changer de vue.";

    private const float LargeurColonne = 742f;

    private static readonly string[] NomsOnglets = ["LE SON", "L'IMAGE", "LA CONDUITE"];

    private readonly Image _panneau;

    /// <summary>The groups under each tab, or in each column.</summary>
    private readonly GroupeReglages[][] _volets;

    private readonly BoutonJeu[] _onglets;
    private readonly Texte _note;
    private readonly BoutonJeu _credits;
    private readonly CarteCredits _carte;
    /// <summary>
    /// Index into _volets. It is kept while the credits are open, so that closing them comes back
    /// to the same tab.
    /// </summary>
    private int _onglet;

    public PageParametres(MenuPrincipal menu)
        : base(menu, "Paramètres")
    {
        _panneau = Racine.Panneau("Fond");
        var enLigne = new GroupeReglages(Racine, "EN LIGNE", TableReglages.EnLigne());
        enLigne.AjouterAction("RÉAFFICHER LES JOUEURS MASQUÉS", Reglages.ToutReafficher);
        GroupeReglages[] jeu = [new(Racine, "CONDUITE", TableReglages.Conduite()), enLigne];
        // The order matters: on touch it must match NomsOnglets, since a tab shows the panel of
        // its own index, and otherwise the first panel goes left and the second right.
        _volets = Ecran.Tactile
            ? [[new(Racine, "LE SON", TableReglages.Son())], [new(Racine, "L'IMAGE", TableReglages.Image())], jeu]
            : [[new(Racine, "IMAGE ET SON", [.. TableReglages.Son(), .. TableReglages.Image()])], jeu];
        _onglets = [.. Selon([], NomsOnglets).Select((nom, k) => Racine.Bouton(nom, 28f, () => Montrer(k, credits: false)))];
        _note = Racine.Texte(Note, 22f, Graisse.Normal, Ancre.Gauche, Pale).Paragraphe();
        _carte = new CarteCredits(Racine, () => Montrer(_onglet, credits: false));
        _credits = Racine.Bouton("CRÉDITS", 28f, () => Montrer(_onglet, !_carte.Cadre.Actif));
        CreerRetour();
    }

    public override string Titre => "PARAMÈTRES";

    private IEnumerable<GroupeReglages> Groupes => _volets.SelectMany(volet => volet);

    public override void Remplir()
    {
        foreach (GroupeReglages groupe in Groupes)
            groupe.Remplir();
    }

    public override void Revenir()
    {
        // The credits are closed on the way out, so the page shows its settings when it is next
        // opened.
        Montrer(_onglet, credits: false);
        base.Revenir();
    }

    protected override void Disposer()
    {
        // Visibility is settled before anything is placed, because both layouts hand the groups
        // and the credits card to the pile whether they are shown or not.
        bool reglages = !_carte.Cadre.Actif;
        _panneau.Actif = reglages;
        _note.Actif = reglages && !Ecran.Tactile;
        foreach ((int k, GroupeReglages[] volet) in _volets.Index())
            Array.ForEach(volet, groupe => groupe.Actif = reglages && (k == _onglet || !Ecran.Tactile));

        foreach ((int k, BoutonJeu onglet) in _onglets.Index())
            onglet.Choisir(reglages && k == _onglet);

        if (Ecran.Tactile)
            DisposerParOnglets();
        else
            DisposerEnColonnes();
    }

    private void Montrer(int onglet, bool credits)
    {
        (_onglet, _carte.Cadre.Actif) = (onglet, credits);
        Redisposer();
    }

    private void DisposerParOnglets()
    {
        Pile pile = Ecran.Portrait ? new Pile(0f, -252f, 1000f, 20f) : new Pile(0f, -190f, 1860f, 12f) { Gouttiere = 60f };
        if (Ecran.Portrait)
            pile.Ranger(104f, _onglets);
        else
            pile.Ranger(88f, [.. _onglets, _credits]);

        float haut = pile.Y;
        _carte.Ranger(pile);
        foreach (GroupeReglages groupe in Groupes)
            groupe.Ranger(pile, Ecran.Portrait ? 1 : 2);

        // Y falls as the pile fills, so the height is the top minus the bottom: from -300 to -900
        // gives 600, plus 10 of margin.
        _panneau.Centrer(0f, haut, (Ecran.Portrait ? 1000f : 1860f) + 60f, haut - pile.Y + 10f);
        // In portrait the credits button is left out of the row of tabs and goes under the panel.
        if (Ecran.Portrait)
            _credits.Centrer(0f, pile.Y - 30f, 520f, 104f);
    }

    private void DisposerEnColonnes()
    {
        const float Haut = -232f;
        const float Ecart = 12f;
        // In landscape x is 742 / 2 + 40 = 411, so the columns keep 80 between them. In portrait
        // it is 0 and both names below stand for one pile, which stacks the second panel under the
        // first.
        float x = Ecran.Portrait ? 0f : LargeurColonne / 2f + 40f;
        var gauche = new Pile(-x, Haut, LargeurColonne, Ecart);
        Pile droite = Ecran.Portrait ? gauche : new Pile(x, Haut, LargeurColonne, Ecart);
        foreach ((GroupeReglages[] volet, Pile colonne) in _volets.Zip([gauche, droite]))
            Array.ForEach(volet, groupe => groupe.Ranger(colonne));

        // The lower Y belongs to the longer column: with -600 and -750, the note starts from -750.
        var bas = new Pile(0f, MathF.Min(gauche.Y, droite.Y), 2f * x + LargeurColonne, Ecart);
        bas.Ranger(56f, _note);
        _carte.Ranger(bas);
        // The 24 added above the first row is counted in the height too, so the panel ends at
        // bas.Y and the buttons follow 20 lower.
        _panneau.Centrer(0f, Haut + 24f, 2f * x + LargeurColonne + 80f, Haut - bas.Y + 24f);
        new Pile(0f, bas.Y - 20f, 630f) { Gouttiere = 30f }.Ranger(70f, _credits, BoutonRetour);
    }
}
