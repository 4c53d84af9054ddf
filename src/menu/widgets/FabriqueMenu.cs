using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>What the menu's pages add to the widgets of the <see cref="Fabrique"/>.</summary>
internal static class FabriqueMenu
{
    public static readonly Couleur FondDeLigne = StyleJeu.Blanc(0.05f);

    /// <summary>So many row slots, built once.</summary>
    public static T[] Serie<T>(int nombre, Func<int, T> creer) => [.. Enumerable.Range(0, nombre).Select(creer)];

    /// <summary>Shows a row for each element, as far as the rows go, and hides the others.</summary>
    public static void Garnir<TLigne, T>(this TLigne[] lignes, IReadOnlyList<T> elements, Action<TLigne, T> ecrire)
        where TLigne : Cadre
    {
        for (int i = 0; i < lignes.Length; i++)
        {
            lignes[i].Actif = i < elements.Count;
            if (lignes[i].Actif)
                ecrire(lignes[i], elements[i]);
        }
    }

    /// <summary>A section label at the page's margin, over a short gold rule.</summary>
    /// <param name="y">Of no use to a page that stacks the label in a <see cref="Pile"/>.</param>
    public static Texte Etiquette(this Cadre parent, string texte, float y = 0f)
    {
        Texte etiquette = parent.Intertitre(texte).Poser(Marge, y, 700f, Selon(30f, 48f));
        etiquette.Boite("Filet de section", Or with { A = 0.45f }).Poser(0f, Selon(-28f, -50f), 56f, 3f).Inerte();
        return etiquette;
    }

    public static Texte GrandTitre(this Cadre parent, float corps) =>
        parent.Texte("", Selon(corps, corps + 16f), Graisse.Gras, Ancre.Gauche, Or).EnTitre();

    public static Texte Intertitre(this Cadre parent, string contenu, float corps = 22f) =>
        parent.Texte(contenu, corps, Graisse.Gras, Ancre.HautGauche, Pale);

    /// <summary>A paragraph of explanation.</summary>
    public static Texte Aide(this Cadre parent, string contenu = "", float corps = 20f) =>
        parent.Texte(contenu, corps, Graisse.Normal, Ancre.HautGauche, Pale).Paragraphe();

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

    /// <summary>Writes words that come from the service, whose length is not ours to choose. See <see cref="Abrege"/>.</summary>
    public static void Abreger(this Texte texte, string nom, string suite = "") =>
        (texte.Obtenir<Abrege>() ?? texte.Ajouter(new Abrege())).Ecrire(nom, suite);

    /// <summary>Changes the size, but not below what a touch screen allows.</summary>
    public static void Tailler(this Texte texte, float corps) =>
        texte.Corps = Ecran.Tactile ? MathF.Max(corps, PlancherDuDoigt.Corps) : corps;

    /// <summary>Shows a button as chosen or not, and keeps the caption that it was made with.</summary>
    public static void Choisir(this BoutonJeu bouton, bool choisi, bool coche = false) =>
        bouton.Basculer(choisi, bouton.Nom, coche);

    /// <summary>Gives a button the look of a tab, the chosen one or another.</summary>
    public static void MarquerOnglet(this BoutonJeu onglet, bool choisi) =>
        (onglet.Couleur, onglet.Libelle.Couleur) = choisi ? (Or with { A = 0.16f }, Or) : (StyleJeu.Blanc(0.04f), Pale);
}
