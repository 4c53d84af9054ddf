/*
 * Lets the player name the horse and pick two colours and a pattern for both jacket and cap. Main
 * colours are written straight into the career, whereas second colours and patterns are given as a
 * changed copy of the outfit. Remplir brings the field and the pattern captions into line with the
 * stored data, and Ranger spreads the widgets over the two columns it is handed. A typed name
 * stays in the field, to be read through NomSaisi.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;
using Corvalet.World;

namespace Corvalet.Menu;

/// <summary>The name of the house horse, and the colours and patterns of the jacket and the cap.</summary>
internal sealed class OngletCouleurs : OngletDriver
{
    private const int PastillesParRang = 12;

    private readonly Texte _etiquetteNom;
    private readonly Cadre _ligneNom;
    private readonly ChampTexte _champCheval;
    private readonly Habit _casaque;
    private readonly Habit _toque;
    private readonly BoutonJeu _equipement;

    public OngletCouleurs(PageDriver page)
        : base(page, "Couleurs")
    {
        _etiquetteNom = Racine.Etiquette("NOM DU CHEVAL DE LA MAISON");
        _ligneNom = Racine.Cadre("Nom du cheval");
        _champCheval = _ligneNom.Champ("Nom de votre cheval", DonneesCarriere.NomChevalMax);
        // The field stops short of the button that shares its row: 180 less a width of 160 leaves
        // a gap of 20, and by touch 256 less 240 leaves 16.
        _champCheval.Fond.Etirer(droite: Selon(180f, 256f));
        _ligneNom.Bouton("VALIDER", 26f, page.Enregistrer, principal: true)
            .Placer(Ancre.BasDroite, Ancre.HautDroite, 0f, 0f, Selon(160f, 240f), 0f);

        // Pips are numbered from 1 up to this count, so the whole palette is offered for the main
        // colours.
        int toutes = CouleursDriver.Palette.Count;
        // The colours are passed as functions, not values, so that each refresh of the pips reads
        // the current choice.
        _casaque = new Habit(
            Intitule("CASAQUE"),
            Couleurs("Casaque", toutes, () => Carriere.Donnees.Casaque, numero => Carriere.Donnees.Casaque = numero),
            CouleursDeTenue("Seconde de la casaque", () => Tenue.Casaque2, numero => Tenue with { Casaque2 = numero }),
            Selecteur("Motif de la casaque", CasaqueSuivante));
        _toque = new Habit(
            Intitule("TOQUE"),
            Couleurs("Toque", toutes, () => Carriere.Donnees.Toque, numero => Carriere.Donnees.Toque = numero),
            CouleursDeTenue("Seconde de la toque", () => Tenue.Toque2, numero => Tenue with { Toque2 = numero }),
            Selecteur("Motif de la toque", ToqueSuivante));
        _equipement = Racine.Bouton("ÉQUIPEMENT  ›", 28f, () => page.Onglet(equipement: true));
    }

    /// <summary>The name as it stands in the field; a blank one gives the house's own.</summary>
    public string NomSaisi => _champCheval.Valeur.Trim() is { Length: > 0 } nom ? nom : DonneesCarriere.NomChevalParDefaut;

    public override void Remplir()
    {
        base.Remplir();
        _champCheval.Desactiver();
        // This replaces whatever was typed, so a name that has not been stored by now is lost from
        // the field.
        _champCheval.Valeur = Carriere.Donnees.NomCheval;
        // The pattern number is the index into the names, so a pattern without a name would throw
        // here.
        _casaque.NommerLeMotif(MotifsTenue.NomsCasaque[Tenue.MotifCasaque]);
        _toque.NommerLeMotif(MotifsTenue.NomsToque[Tenue.MotifToque]);
    }

    /// <summary>
    /// The equipment button is returned without being placed; that is left to the caller.
    /// </summary>
    public override BoutonJeu Ranger(Pile gauche, Pile droite)
    {
        RangerLEtiquette(gauche, _etiquetteNom);
        gauche.Ranger(Selon(62f, HauteurAuDoigt, 84f), _ligneNom);
        // The name row stands only in the left column. Starting the right one at the same height
        // puts the cap's choices level with the jacket's, so this must come after the name and
        // before both garments.
        droite.Y = gauche.Y;
        _casaque.Ranger(gauche);
        _toque.Ranger(droite);
        return _equipement;
    }

    /// <summary>
    /// Only the pattern changes in the copy; the rest of the outfit is carried over.
    /// </summary>
    private static Tenue CasaqueSuivante() =>
        Tenue with { MotifCasaque = Vestiaire.MotifSuivant(Tenue.MotifCasaque, casaque: true) };

    private static Tenue ToqueSuivante() => Tenue with { MotifToque = Vestiaire.MotifSuivant(Tenue.MotifToque, casaque: false) };

    /// <summary>
    /// By touch only the garment's name is left in the heading.
    /// </summary>
    private Texte Intitule(string habit) => Racine.Etiquette(habit + Selon(" : COULEUR, SECONDE COULEUR, MOTIF", ""));

    /// <summary>The choices for one garment.</summary>
    private sealed record Habit(Texte Etiquette, Nuancier Couleur, Nuancier Seconde, BoutonJeu Motif)
    {
        public void NommerLeMotif(string nom) => Motif.Libelle.Contenu = $"MOTIF : {nom.ToUpperInvariant()}   ›";

        public void Ranger(Pile pile)
        {
            RangerLEtiquette(pile, Etiquette);
            Couleur.Ranger(pile, PastillesParRang);
            // Y runs downwards as it decreases, so this adds 10 to the column's usual gap and sets
            // the two palettes apart.
            pile.Y -= 10f;
            Seconde.Ranger(pile, PastillesParRang);
            pile.Ranger(Selon(48f, HauteurAuDoigt, 84f), Motif);
        }
    }
}
