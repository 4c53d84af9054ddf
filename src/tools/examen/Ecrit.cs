using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Tools;

/// <summary>A text on show.</summary>
/// <param name="Boite">What its letters cover, in the units of its canvas.</param>
internal sealed record Ecrit(Texte Texte, Rectangle Boite)
{
    private const float DebordMax = 4f;

    public string Mots => Libelles.Court(Texte.Contenu);

    public string Chemin => Libelles.Chemin(Texte);

    /// <summary>None for a text whose letters cover next to nothing.</summary>
    public static Ecrit? De(Texte texte) =>
        texte is { Largeur: > 0f, Hauteur: > 0f } && BoiteDesLettres(texte) is { Largeur: > 0.5f, Hauteur: > 0.5f } boite
            ? new Ecrit(texte, boite)
            : null;

    private static Rectangle BoiteDesLettres(Texte texte)
    {
        Rectangle cadre = texte.Rectangle;
        Vector2 auPlus = cadre.Taille * new Vector2(texte.Renvoi ? 1f : DebordMax, texte.Coupe ? 1f : DebordMax);
        var taille = Vector2.Min(new Vector2(texte.LargeurPreferee, texte.HauteurPreferee), auPlus);
        Vector2 coin = cadre.Min + (cadre.Taille - taille) * texte.Alignement;
        return Boites.SurLaToile(texte, Rectangle.Entre(coin, coin + taille));
    }
}
