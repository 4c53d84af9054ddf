/*
 * Builds the tab that colours the horse's gear and switches the blinkers. The constructor creates
 * the controls under the tab's frame, each with delegates that read the stored outfit and return a
 * copy with one detail changed. Remplir brings pips and caption in line with the career after a
 * change, and Ranger places the controls in the piles that PageDriver passes.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>What the horse wears, and the colour of the sulky.</summary>
internal sealed class OngletEquipement : OngletDriver
{
    private const string Aide =
        "Le bonnet couvre les oreilles, les guêtres protègent les canons, les œillères gardent le cheval concentré. "
        + "Tout se voit en course, en solo comme en réunion en ligne.";

    private readonly Piece _bonnet;
    private readonly Piece _guetres;
    private readonly Texte _etiquetteOeilleres;
    private readonly BoutonJeu _oeilleres;
    private readonly Piece _sulky;
    private readonly Texte _aide;
    private readonly BoutonJeu _couleurs;

    public OngletEquipement(PageDriver page)
        : base(page, "Équipement")
    {
        // Tenue unpacks the career's outfit at each read, so the copy made by "with" starts from
        // the outfit stored at that moment and keeps its other details.
        _bonnet = new Piece(
            Racine.Etiquette("BONNET DU CHEVAL"),
            CouleursDeTenue("Bonnet", () => Tenue.Bonnet, numero => Tenue with { Bonnet = numero }, "SANS"));
        _guetres = new Piece(
            Racine.Etiquette("GUÊTRES"),
            CouleursDeTenue("Guêtres", () => Tenue.Guetres, numero => Tenue with { Guetres = numero }, "SANS"));
        _etiquetteOeilleres = Racine.Etiquette("ŒILLÈRES");
        _oeilleres = Selecteur("Œillères", () => Tenue with { Oeilleres = !Tenue.Oeilleres });
        _sulky = new Piece(
            Racine.Etiquette(Selon("FLASQUES ET ROUES DU SULKY", "SULKY")),
            CouleursDeTenue("Sulky", () => Tenue.Sulky, numero => Tenue with { Sulky = numero }, Selon("CASAQUE", "IDEM")));
        _aide = Racine.Aide(Aide, 21f);
        _couleurs = Racine.Bouton("‹  COULEURS", 28f, () => page.Onglet(equipement: false));
    }

    public override void Remplir()
    {
        // The base refreshes the rows of pips; the blinkers have no pips, so their state is
        // written into the caption here.
        base.Remplir();
        _oeilleres.Libelle.Contenu = Tenue.Oeilleres ? "AVEC ŒILLÈRES   ›" : "SANS ŒILLÈRES   ›";
    }

    public override BoutonJeu Ranger(Pile gauche, Pile droite)
    {
        // Both arguments may be the same pile, so the order of these calls is also the order from
        // top to bottom in one column.
        _bonnet.Ranger(gauche);
        _guetres.Ranger(gauche);
        RangerLEtiquette(droite, _etiquetteOeilleres);
        droite.Ranger(Selon(52f, HauteurAuDoigt, 84f), _oeilleres);
        _sulky.Ranger(droite);
        _aide.Actif = !EstCouche;
        droite.Y -= 16f;
        droite.RangerParagraphe(_aide);
        return _couleurs;
    }

    /// <summary>A piece of gear that only has a colour.</summary>
    private sealed record Piece(Texte Etiquette, Nuancier Couleur)
    {
        public void Ranger(Pile pile)
        {
            RangerLEtiquette(pile, Etiquette);
            Couleur.Ranger(pile, colonnes: Selon(14, 7));
        }
    }
}
