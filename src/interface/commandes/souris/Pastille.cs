/*
 * Groups a background, two texts and a touch zone into one button. It does not light itself when
 * touched: its owner reads Tenue, or takes the callback, and calls Allumer with the state to show.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Interface;

/// <summary>A button of the reins panel, with the key that does the same.</summary>
internal sealed class Pastille
{
    private readonly Texte _touche;
    private readonly Zone _zone;

    /// <summary>
    /// Without auToucher the button is only read through Tenue, as "RETENIR" is.
    /// </summary>
    public Pastille(Cadre panneau, string etiquette, string touche, Action? auToucher = null)
    {
        Fond = panneau.Boite(etiquette, Palette.FondClair);
        Libelle = Fond.Texte(etiquette, 20f, Graisse.Gras, Ancre.Gauche, Palette.Encre).Etirer(gauche: 16f);
        _touche = Fond.Texte(touche, 17f, Graisse.Normal, Ancre.Droite, Palette.Pale).Etirer(droite: 14f);
        _zone = Fond.Ajouter(new Zone(auToucher));
    }

    public Image Fond { get; }

    public Texte Libelle { get; }

    public bool Tenue => _zone.Tenue;

    /// <summary>From the top left corner of the panel, y down.</summary>
    public Pastille Placer(float x, float y, float largeur = 190f, float hauteur = 46f)
    {
        Fond.Placer(Ancre.HautGauche, x, -y, largeur, hauteur);
        return this;
    }

    /// <summary>
    /// The three colours change together, with dark text on the lit background; couleur is ignored
    /// when the button is off.
    /// </summary>
    public void Allumer(bool actif, Couleur couleur) => (Fond.Couleur, Libelle.Couleur, _touche.Couleur) = actif
        ? (couleur, StyleJeu.Sombre, StyleJeu.Sombre with { A = 0.6f })
        : (Palette.FondClair, Palette.Encre, Palette.Pale);
}
