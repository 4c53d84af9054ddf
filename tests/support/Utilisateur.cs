using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>
/// Uses the interface as a player does: finds what shows by its words or its name, and reaches it with the mouse, a finger
/// or the keyboard. What is hidden, off the screen or covered cannot be reached, and the test fails.
/// </summary>
public static class Utilisateur
{
    private const float AlphaLisible = 0.05f;

    /// <summary>The words of every text on show, without their tags.</summary>
    public static List<string> Textes(this HoteSansEcran _) =>
        [.. Visibles().OfType<Texte>().Select(texte => texte.Contenu).Where(contenu => contenu.Length > 0)];

    /// <summary>Some text on show holds these words.</summary>
    public static bool Affiche(this HoteSansEcran hote, string mots) =>
        hote.Textes().Any(texte => texte.Contains(mots, StringComparison.Ordinal));

    /// <summary>The first frame on show that is a text with exactly these words, or else that bears this name.</summary>
    public static Cadre Trouver(this HoteSansEcran hote, string libelle) => Candidats(hote, libelle)[0];

    /// <summary>A pixel at which a pointer reaches the widget, once any entrance has played.</summary>
    public static Vector2 Viser(this HoteSansEcran hote, string libelle)
    {
        for (int images = 0; images < 30 && !Visibles().Any(cadre => Repond(cadre, libelle)); images++)
            hote.Avancer();

        List<Cadre> candidats = Candidats(hote, libelle);
        Cadre cible = candidats.Where(Atteignable).OrderBy(cadre => cadre.ObtenirEnRemontant<IClic>() is null).FirstOrDefault()
            ?? throw new InvalidOperationException(
                $"\"{libelle}\" is out of reach: at {candidats[0].AEcran.Centre} a pointer meets \"{Dessous(candidats[0])}\".");
        return cible.AEcran.Centre;
    }

    public static void Cliquer(this HoteSansEcran hote, string libelle) => hote.Cliquer(hote.Viser(libelle));

    public static void Toucher(this HoteSansEcran hote, string libelle) => hote.Toucher(hote.Viser(libelle));

    /// <summary>Types into the field that has the focus; \b erases, \n validates and \e gives up.</summary>
    public static void Ecrire(this HoteSansEcran hote, string frappes)
    {
        Moteur.Entrees.Clavier.Frapper(frappes);
        hote.Avancer();
    }

    /// <summary>Drags a finger by some pixels over some frames, holds it still for one, and lifts it.</summary>
    public static void Glisser(this HoteSansEcran hote, Vector2 depart, Vector2 trajet, int images = 10, long doigt = 0)
    {
        for (int i = 0; i <= images + 1; i++)
        {
            Moteur.Entrees.Tactile.Regler(doigt, depart + trajet * Math.Min(i, images) / images, pose: i <= images);
            hote.Avancer();
        }
    }

    private static List<Cadre> Candidats(HoteSansEcran hote, string libelle)
    {
        List<Cadre> candidats = [.. Visibles().Where(cadre => Repond(cadre, libelle)).OrderBy(cadre => cadre is not Texte)];
        return candidats.Count > 0 ? candidats
            : throw new InvalidOperationException($"\"{libelle}\" is not among: {string.Join(" | ", hote.Textes())}");
    }

    private static bool Repond(Cadre cadre, string libelle) => cadre.Nom == libelle || (cadre as Texte)?.Contenu == libelle;

    private static Graphique? Dessous(Cadre cadre) => Moteur.Affichage.Sous(cadre.AEcran.Centre);

    private static bool Atteignable(Cadre cadre) =>
        Dessous(cadre) is { } dessous && (dessous.DescendDe(cadre) || cadre.DescendDe(dessous));

    private static IEnumerable<Cadre> Visibles() => Moteur.Affichage.Toiles.SelectMany(toile => toile.Branche()).OfType<Cadre>()
        .Where(cadre => cadre.EnService && cadre.AlphaEffectif >= AlphaLisible)
        .Where(cadre => cadre is not Texte texte || texte is { Visible: true, Couleur.A: >= AlphaLisible });
}
