/*
 * Shows the season ranking for a chosen scope, with the player's own standing and, outside touch
 * screens, the list of divisions. Choosing a tab stores the scope and calls Charger, which
 * requests the table and then refreshes the page; Ecrire copies the state held by CompteJoueur
 * into widgets built once in the constructor. SurCompte refreshes without a new request, so Ecrire
 * must cope with a profile and a table that arrive in either order.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The ranking page: the season's best in a scope, where the player stands, and the ladder of divisions.</summary>
internal sealed class PageClassement : PageCompte
{
    private const string PorteeAmis = "amis";
    private const float XDroite = 1136f;

    /// <summary>
    /// The second item is the value sent with the request, an empty one meaning everyone. Tabs and
    /// underlines are built from this array and share its indexes.
    /// </summary>
    private static readonly (string Libelle, string Portee)[] Portees =
        [("TOUT LE MONDE", ""), ("MES AMIS", PorteeAmis), ("MON PAYS", "pays")];

    /// <summary>
    /// The order is a contract: EcrireUneLigne and CreerEntete pass their values in this same
    /// order, and EcrireUneLigne restyles the name by its index, 1.
    /// </summary>
    private static readonly Colonne[] Colonnes =
    [
        new(0f, 0.088f, Ancre.Droite, 21f, Graisse.Gras, Encre),
        new(0.112f, 0.59f, Ancre.Gauche, 21f, Graisse.Gras, Encre),
        new(0.6f, 0.785f, Ancre.Gauche, 20f, Graisse.Normal, Pale),
        new(0.785f, 0.875f, Ancre.Droite, 22f, Graisse.Gras, Or),
        new(0.88f, 0.98f, Ancre.Droite, 19f, Graisse.Normal, Pale),
    ];

    private static readonly Colonne[] ColonnesDesDivisions =
    [
        new(0.035f, 0.55f, Ancre.Gauche, 19f, Graisse.Gras, Encre),
        new(0.55f, 0.965f, Ancre.Droite, 18f, Graisse.Normal, Pale),
    ];

    private readonly Texte _etiquette;
    private readonly Texte _titre;
    private readonly BoutonJeu[] _onglets;
    private readonly Image[] _soulignes;
    private readonly LigneDeTableau _entete;
    private readonly LigneDeTableau[] _lignes;
    private readonly Texte _personne;
    private readonly Texte _moi;
    private readonly EncartBilan _bilan;
    private readonly Texte _titreDivisions;
    private readonly LigneDeTableau[] _divisions;
    private readonly BoutonJeu _actualiser;
    private string _portee = "";

    public PageClassement(MenuPrincipal menu)
        : base(menu, "Le classé", 1542f, 700f)
    {
        _etiquette = Racine.Etiquette("LE CLASSÉ", -300f);
        _titre = Racine.GrandTitre(40f).Poser(Marge, -344f, 900f, 52f);
        _onglets = Serie(Portees.Length, CreerOnglet);
        _soulignes = [.. _onglets.Select(Souligner)];
        _entete = CreerEntete().Poser(Marge, -480f, 1000f, Selon(30f, 52f));
        _lignes = Serie(8, i => new LigneDeTableau(Racine, "Ligne du classement", Colonnes)
            .Poser(Marge, -514f - 54f * i, 1000f, Selon(48f, 72f)));
        _personne = Racine.Aide(corps: 21f).Poser(Marge, -526f, 1000f, 60f);
        _moi = Racine.Texte("", 22f, Graisse.Gras, Ancre.HautGauche, Or).Paragraphe().Poser(Marge, -948f, 1000f, 30f);

        // Refreshes whatever the outcome: the box goes if the summary is now null, and stays
        // otherwise.
        _bilan = new EncartBilan(Racine, () => Demander(CompteJoueur.MarquerBilanLu, _ => Remplir()));
        _bilan.Poser(XDroite, -344f, 470f, Selon(154f, 320f));
        _titreDivisions = Racine.Etiquette("LES DIVISIONS").Poser(XDroite, -512f, 470f, 30f);
        _titreDivisions.Actif = !Ecran.Tactile;
        // Touch screens get no division rows. Elsewhere the number is fixed at construction, so
        // the names must be known by then.
        _divisions = Serie(Selon(CompteJoueur.NomsDivisions.Count, 0), CreerDivision);
        _actualiser = CreerActualiser(Charger);
    }

    protected override bool LateraleAGauche => true;

    /// <summary>The player's standing and the summary come with the profile, which may arrive after the table.</summary>
    public override void SurCompte() => Remplir();

    protected override void Charger()
    {
        // Hidden while loading, so that a table not yet received is not announced as an empty
        // ranking.
        _personne.Actif = false;
        Dire("Chargement du classement…", Pale);
        Demander(fini => CompteJoueur.ChargerClassement(_portee, fini), erreur =>
        {
            // Set before the refresh because Ecrire reads it: an error left in the status keeps
            // the "nobody is ranked" message hidden.
            Statut.Contenu = erreur ?? "";
            Remplir();
        });
    }

    protected override void Ecrire()
    {
        for (int i = 0; i < Portees.Length; i++)
        {
            bool choisi = Portees[i].Portee == _portee;
            _onglets[i].MarquerOnglet(choisi);
            _soulignes[i].Actif = choisi;
        }

        string saison = CompteJoueur.SaisonTableau;
        _titre.Abreger(saison.Length > 0 ? $"SAISON {saison}" : "CLASSEMENT DE LA SAISON");
        _lignes.Garnir(CompteJoueur.Tableau, EcrireUneLigne);
        _personne.Actif = CompteJoueur.Tableau.Count == 0 && Statut.Contenu.Length == 0;
        _personne.Contenu = _portee == PorteeAmis
            ? "Aucun de vos amis n'est encore classé : il faut cinq courses en réunion publique pour entrer au classement."
            : "Personne n'est encore classé cette saison : il faut cinq courses en réunion publique pour y entrer.";
        _moi.Contenu = MaPlace();
        _bilan.Montrer(CompteJoueur.Bilan);
        // The index d is also the division's number. Without an account no row is highlighted,
        // even if the stored division matches one.
        for (int d = 0; d < _divisions.Length; d++)
            _divisions[d].Montrer(CompteJoueur.APseudo && d == CompteJoueur.Division, CompteJoueur.NomDeDivision(d), Seuil(d));
    }

    protected override void Empiler(Pile principale, Pile laterale)
    {
        laterale.Empiler(_etiquette, _titre, _bilan);
        principale.Aligner(_onglets);
        principale.Empiler([_entete, _personne, .. _lignes]);
        laterale.Espacer();
        laterale.Empiler([_moi, Statut, _titreDivisions, .. _divisions]);
        laterale.Aligner(BoutonRetour, _actualiser);
    }

    private static void EcrireUneLigne(LigneDeTableau ligne, LigneClassement entree)
    {
        // The test for a positive id keeps a player without one from matching an entry whose id is
        // also zero.
        bool mienne = CompteJoueur.Id > 0 && entree.Id == CompteJoueur.Id;
        ligne.Montrer(mienne, $"{entree.Rang}", entree.Pseudo, entree.DivisionNom, $"{entree.Note}", $"{entree.Courses}");
        if (!entree.Machine)
            return;

        // Comes after Montrer, which rewrites the text and colour of each cell and would undo
        // this.
        ligne.Cellules[1].Abreger(entree.Pseudo, "   (ordinateur)");
        ligne.Cellules[1].Couleur = Pale;
    }

    /// <summary>
    /// Three cases in order: no account, placement races still to run, then ranked. With 2 races
    /// left the player reads that number, and no rank or division is given until it falls to zero.
    /// </summary>
    private static string MaPlace()
    {
        if (!CompteJoueur.APseudo)
            return "Créez votre compte depuis MON PROFIL pour être classé.";

        if (CompteJoueur.Placement is > 0 and int reste)
            return $"Encore {Compter(reste, "course")} de placement en réunion publique avant d'avoir une division.";

        return Joindre(Puce, $"Vous êtes {Ordinal(CompteJoueur.Rang)}", CompteJoueur.DivisionNom, $"{CompteJoueur.Note} points");
    }

    /// <summary>
    /// Division 0 is described by the number of placement races instead of a points threshold.
    /// </summary>
    private static string Seuil(int division) => division == 0
        ? $"{CompteJoueur.CoursesDePlacement} courses à faire"
        : $"à partir de {CompteJoueur.SeuilDeDivision(division)} pts";

    private static Image Souligner(BoutonJeu onglet) =>
        onglet.Dessin("Onglet choisi", null, Or).Placer(Ancre.BasGauche, Ancre.BasDroite, 0f, 0f, -16f, 4f);

    private BoutonJeu CreerOnglet(int i) =>
        Racine.Bouton(Portees[i].Libelle, 20f, () => ChoisirPortee(Portees[i].Portee)).Poser(Marge + 338f * i, -412f, 324f, 58f);

    /// <summary>
    /// Copies the bounds and alignment of the body columns, so the headings follow any change to
    /// them. Montrer has to be called here, as it also applies the transparent background. On touch
    /// screens two headings are left blank, but their places are kept so that the values still line
    /// up.
    /// </summary>
    private LigneDeTableau CreerEntete()
    {
        Colonne[] titres = [.. Colonnes.Select(colonne => colonne with { Corps = 17f, Graisse = Graisse.Gras, Couleur = Pale })];
        var entete = new LigneDeTableau(Racine, "En-tête du classement", titres) { Fond = Couleur.Transparent };
        entete.Montrer(mienne: false, "RANG", "JOUEUR", Selon("DIVISION", ""), "NOTE", Selon("COURSES", ""));
        return entete;
    }

    private LigneDeTableau CreerDivision(int d) =>
        new LigneDeTableau(Racine, "Division", ColonnesDesDivisions) { Fond = StyleJeu.Blanc(d % 2 == 0 ? 0.06f : 0.03f) }
            .Poser(XDroite, -552f - 44f * d, 470f, 40f);

    /// <summary>
    /// Without an account the friends tab does nothing and the current scope stays. The field must
    /// be set before Charger, which reads it to build the request.
    /// </summary>
    private void ChoisirPortee(string portee)
    {
        if (portee == PorteeAmis && !CompteJoueur.APseudo)
            return;

        _portee = portee;
        Charger();
    }
}
