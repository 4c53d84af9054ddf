/*
 * Builds the heading's widgets once, then restyles those same widgets each time Montrer receives a
 * page: a PageAccueil gets the large logo and the subtitle, another page the small logo over its
 * own title.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The top of the menu: the game's name, large on the home page, and small over the title of any other.</summary>
internal sealed class Entete
{
    private readonly Texte _logo;
    private readonly Texte _sousTitre;
    private readonly Image[] _filets;
    private readonly Texte _nomEcran;

    public Entete(Cadre zone)
    {
        _logo = zone.Legende("CORVALET", 138f, Or).Nommer("Logo");
        _sousTitre = zone
            .Legende(Selon("TROT ATTELÉ  ·  ", "") + "HIPPODROME DU GRAND-BOIS", Selon(26f, 46f), Encre with { A = 0.85f })
            .Centrer(0f, -262f, Selon(760f, 1060f), Selon(40f, 62f));
        _sousTitre.OmbrePortee = Ombre(0.6f, -2f);
        _filets = [Filet("Filet gauche", -390f), Filet("Filet droit", 390f)];
        _nomEcran = zone.Legende("", 64f, Encre).Centrer(0f, -92f, 1400f, 80f);
        _nomEcran.OmbrePortee = Ombre(0.6f, -4f);

        Image Filet(string nom, float x) => zone.Dessin(nom, null, StyleJeu.Filet).Centrer(x, -281f, 150f, 3f);
    }

    /// <summary>
    /// The constructor gives the logo a size but no place, so the heading is laid out only once
    /// this has run.
    /// </summary>
    public void Montrer(Page page)
    {
        bool accueil = page is PageAccueil;
        _logo.Corps = accueil ? 138f : 44f;
        _logo.Centrer(0f, accueil ? -96f : -30f, 1100f, accueil ? 160f : 56f);
        _logo.OmbrePortee = Ombre(0.7f, accueil ? -7f : -3f);
        _logo.Lisere = new Relief(new Couleur(0.3f, 0.19f, 0.02f, 0.85f), accueil ? 2f : 1f, accueil ? -2f : -1f);
        _sousTitre.Actif = accueil;
        // The rules need the home page and a screen without touch, whereas the subtitle needs only
        // the home page.
        foreach (Image filet in _filets)
            filet.Actif = accueil && !Ecran.Tactile;

        // The page's name takes the subtitle's turn: exactly one of the two is active.
        _nomEcran.Actif = !accueil;
        _nomEcran.Contenu = page.Titre;
    }

    private static Relief Ombre(float alpha, float y) => new(Couleur.Noir with { A = alpha }, 0f, y);
}
