using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>The widgets that the account's pages have in common, and how their lists are filled.</summary>
internal static class FabriqueCompte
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

    /// <summary>Writes words that come from the service, whose length is not ours to choose. See <see cref="Abrege"/>.</summary>
    public static void Abreger(this Texte texte, string nom, string suite = "") =>
        (texte.Obtenir<Abrege>() ?? texte.Ajouter(new Abrege())).Ecrire(nom, suite);

    public static Texte GrandTitre(this Cadre parent, float corps) =>
        parent.Texte("", Selon(corps, corps + 16f), Graisse.Gras, Ancre.Gauche, Or).EnTitre();

    public static Texte Intertitre(this Cadre parent, string contenu) =>
        parent.Texte(contenu, 22f, Graisse.Gras, Ancre.HautGauche, Pale);

    /// <summary>A paragraph of explanation.</summary>
    public static Texte Aide(this Cadre parent, string contenu = "", float corps = 20f) =>
        parent.Texte(contenu, corps, Graisse.Normal, Ancre.HautGauche, Pale).Paragraphe();

    public static ChampTexte Poser(this ChampTexte champ, float x, float y, float largeur, float hauteur) =>
        champ.Placer(Ancre.HautGauche, x, y, largeur, hauteur);
}
