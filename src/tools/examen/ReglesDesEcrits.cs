/*
 * Turns texts into French defect lines: Debordements judges one text against the screen, then
 * against its own frame, while Chevauchements compares the texts pair by pair. Both are lazy and
 * keep no state.
 */
using static Corvalet.Tools.Libelles;

namespace Corvalet.Tools;

/// <summary>A text stays on the screen, within its frame, and clear of every other.</summary>
internal static class ReglesDesEcrits
{
    private const float JeuDuCadre = 1f;

    public static IEnumerable<string> Debordements(Ecrit ecrit)
    {
        if (Boites.DeQuelCote(ecrit.Texte, ecrit.Boite) is { } cote)
            yield return $"hors de l'écran {cote} : « {ecrit.Mots} » ({ecrit.Chemin})";

        float exces = ecrit.Texte.LargeurPreferee - ecrit.Texte.Largeur;
        // A text 120 wide in a frame of 100 is told as 20 px over, unless Renvoi is set.
        if (!ecrit.Texte.Renvoi && exces > JeuDuCadre)
            yield return $"déborde de son cadre de {Entier(exces)} px : « {ecrit.Mots} » ({ecrit.Chemin})";
    }

    public static IEnumerable<string> Chevauchements(Ecrit[] ecrits)
    {
        foreach ((int rang, Ecrit a) in ecrits.Index())
        {
            // Starting after rang keeps a text from meeting itself and a pair from being told
            // twice.
            foreach (Ecrit b in ecrits.Skip(rang + 1))
            {
                if (Boites.Croisement(a.Texte, a.Boite, b.Texte, b.Boite) is { } commun)
                {
                    yield return $"chevauchement de {Entier(commun.X)} × {Entier(commun.Y)} px : "
                        + $"« {a.Mots} » et « {b.Mots} »  [{a.Chemin} / {b.Chemin}]";
                }
            }
        }
    }
}
