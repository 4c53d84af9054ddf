using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu;

/// <summary>What the menu's pages add to the widgets of the <see cref="Fabrique"/>.</summary>
internal static class FabriqueMenu
{
    /// <summary>A section label at the page's margin, over a short gold rule.</summary>
    public static Texte Etiquette(this Cadre parent, string texte, float y)
    {
        Texte etiquette = parent.Texte(texte, 22f, Graisse.Gras, Ancre.HautGauche, Pale).Poser(Marge, y, 700f, Selon(30f, 48f));
        etiquette.Boite("Filet de section", Or with { A = 0.45f }).Poser(0f, Selon(-28f, -50f), 56f, 3f).Inerte();
        return etiquette;
    }

    /// <summary>The card behind a page's content.</summary>
    public static Image PanneauEcran(this Cadre parent, float largeur, float hauteur) =>
        parent.Panneau("Panneau de l'écran").Poser(88f, -286f, largeur, hauteur);

    /// <summary>A text in the title font, whatever its size.</summary>
    public static Texte EnTitre(this Texte texte)
    {
        texte.Police = Polices.Titre;
        return texte;
    }

    /// <summary>Changes the words and the colour together, as on a status line.</summary>
    public static void Dire(this Texte texte, string contenu, Couleur couleur) =>
        (texte.Contenu, texte.Couleur) = (contenu, couleur);

    /// <summary>Changes the size, but not below what a touch screen allows.</summary>
    public static void Tailler(this Texte texte, float corps) =>
        texte.Corps = Ecran.Tactile ? MathF.Max(corps, PlancherDuDoigt.Corps) : corps;

    /// <summary>Shows a button as chosen or not, and keeps the caption that it was made with.</summary>
    public static void Choisir(this BoutonJeu bouton, bool choisi, bool coche = false) =>
        bouton.Basculer(choisi, bouton.Nom, coche);

    /// <summary>Gives a button the look of a tab, the chosen one or another.</summary>
    public static void MarquerOnglet(this BoutonJeu onglet, bool choisi) =>
        (onglet.Couleur, onglet.Libelle.Couleur) = choisi ? (Or with { A = 0.16f }, Or) : (StyleJeu.Blanc(0.04f), Pale);

    public static string Metres(double metres) => FormatFrancais.Milliers((long)metres) + " m";
}
