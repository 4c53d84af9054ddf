/*
 * Lays out one row and then takes two separate updates, Remplir for the level and Ecrire for the
 * value. The title and the track are exposed so that the owner can reword the one and add marks to
 * the other.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>One row of the dashboard: a title, a level in its track, and a value.</summary>
internal sealed class Jauge
{
    private readonly Image _remplissage;
    private readonly TexteAjuste _valeur;

    public Jauge(Cadre tableau, string titre, float y, bool tactile)
    {
        (float corps, float marge, float debut, float longueur) = tactile ? (20f, 18f, 120f, 208f) : (18f, 24f, 214f, 296f);
        Titre = tableau.Intitule(titre, corps).Placer(Ancre.HautGauche, marge, y, debut - marge, 30f);
        // The track is 6 lower but 18 high against 30, so its middle lines up with the title's, at
        // y − 15.
        Piste = tableau.Boite(titre + " fond", Palette.FondClair).Placer(Ancre.HautGauche, debut, y - 6f, longueur, 18f);
        _remplissage = Piste.Boite(titre + " remplissage", Palette.Or);
        // The value gets what is left of the row: 98 on a 640 wide desktop panel, 106 on a 460
        // wide touch one.
        _valeur = tableau.Texte("", corps, Graisse.Gras, Ancre.Droite, Palette.Encre)
            .Placer(Ancre.HautDroite, -marge, y, tableau.Largeur - debut - longueur - marge - 8f, 30f)
            .Ajuste();
    }

    public Texte Titre { get; }

    public Image Piste { get; }

    public void Remplir(float niveau, Couleur couleur) => _remplissage.Jauger(niveau).Couleur = couleur;

    public void Ecrire(string valeur, Couleur? couleur = null) => _valeur.Montrer(valeur, couleur ?? Palette.Encre);
}
