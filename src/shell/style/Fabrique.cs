using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>
/// Makes the widgets of every screen. Each is a new last child that fills its parent until it is placed:
/// <code>
/// Image panneau = racine.Panneau("Chrono").Placer(Ancre.HautGauche, 32, -220, 330, 136);
/// _temps = panneau.Texte("0", 46, Graisse.Gras, Ancre.Gauche, StyleJeu.Or).Etirer(gauche: 20);
/// racine.Bouton("RETOUR", 28, Revenir).Placer(Ancre.BasGauche, 110, 40, 260, 70);
/// </code>
/// </summary>
public static class Fabrique
{
    /// <summary>A frame that shows nothing and holds others.</summary>
    public static Cadre Cadre(this Cadre parent, string nom) => new(nom, parent);

    /// <summary>A rounded box. It catches pointers.</summary>
    public static Image Boite(this Cadre parent, string nom, Couleur couleur) =>
        new(nom, parent, couleur, FormesInterface.Arrondi);

    /// <summary>A square-cornered rectangle. It catches pointers.</summary>
    public static Image Aplat(this Cadre parent, string nom, Couleur couleur) => new(nom, parent, couleur);

    /// <summary>A picture, untinted unless a colour is given. Pointers go through it.</summary>
    public static Image Dessin(this Cadre parent, string nom, Sprite? sprite, Couleur? couleur = null) =>
        new Image(nom, parent, couleur ?? Couleur.Blanc, sprite).Inerte();

    /// <summary>A dressed box, night-coloured unless a colour is given. It catches pointers.</summary>
    public static Image Panneau(this Cadre parent, string nom, Couleur? couleur = null)
    {
        Image panneau = parent.Boite(nom, couleur ?? StyleJeu.Nuit);
        StyleJeu.Habiller(panneau, panneau: true);
        return panneau;
    }

    /// <summary>A text in the font that its size and weight call for. Pointers go through it.</summary>
    /// <param name="alignement">One of the points of <see cref="Ancre"/>.</param>
    public static Texte Texte(
        this Cadre parent, string contenu, float corps, Graisse graisse, Vector2 alignement, Couleur couleur)
    {
        corps = PlancherDuDoigt.Relever(parent, corps);
        return new Texte(parent, contenu, Polices.Choisir(corps, graisse), corps, alignement, couleur);
    }

    /// <summary>A bold, centred text, such as fills a button or a badge.</summary>
    public static Texte Legende(this Cadre parent, string contenu, float corps, Couleur couleur) =>
        parent.Texte(contenu, corps, Graisse.Gras, Ancre.Centre, couleur);

    /// <summary>A dressed button named after its caption, gold if it is a main one; 560 × 84 until it is placed.</summary>
    public static BoutonJeu Bouton(this Cadre parent, string etiquette, float corps, Action action, bool principal = false) =>
        new BoutonJeu(parent, etiquette, corps, action, principal).Placer(Ancre.HautGauche, 0f, 0f, 560f, 84f);

    /// <summary>A text field, on a faint box of its own: <see cref="ChampTexte.Fond"/> is what to place.</summary>
    public static ChampTexte Champ(
        this Cadre parent, string indication, int longueurMax, string valeur = "", bool majuscules = false)
    {
        Image fond = parent.Boite("Champ " + indication, ChampTexte.FondRepos);
        Texte texte = fond.Texte(valeur, 30f, Graisse.Normal, Ancre.Gauche, StyleJeu.Encre).Etirer(gauche: 22f, droite: 16f);
        return fond.Ajouter(new ChampTexte(texte, fond)
        {
            Valeur = valeur,
            Indication = indication,
            LongueurMax = longueurMax,
            Majuscules = majuscules,
        });
    }

    /// <summary>Makes a box a button. If the box is dressed already, it also swells and glows under the pointer.</summary>
    public static Image AuClic(this Image boite, Action action)
    {
        if (boite.Cadres.FirstOrDefault(enfant => enfant.Nom == "Filet") is Image filet)
            boite.Ajouter(new AnimationBouton(filet));

        boite.Capte = true;
        boite.Ajouter(new Bouton(action));
        return boite;
    }

    /// <summary>
    /// Makes a box a tap target, whose look does not answer the pointer. On a touch screen it lets a press through to what
    /// lies under it, a steering pad for one, and answers only short taps.
    /// </summary>
    public static Image AuToucher(this Image boite, Action action)
    {
        (boite.Capte, boite.Permeable) = (true, Ecran.Tactile);
        boite.Ajouter(new ToucheSimple(action));
        return boite;
    }

    /// <summary>Makes a frame as wide as a text and a margin.</summary>
    public static void AjusterLargeur(this Cadre cadre, Texte texte, float marge, float mini = 0f) =>
        cadre.Largeur = MathF.Max(mini, texte.LargeurPreferee + marge);

    /// <summary>Lets pointers through all of a branch but its buttons, tap targets and fields.</summary>
    public static void RendreLeDoigt(this Cadre racine)
    {
        foreach (Graphique graphique in racine.Branche().OfType<Graphique>())
            graphique.Capte &= graphique.ObtenirEnRemontant<IClic>() is not null;
    }
}
