/*
 * Turns one long column of frames into two by moving its lower part to the right. Disposer sets
 * aside the exit buttons and the background panel, sorts the other visible frames from top to
 * bottom and asks ChoisirLaCoupe where to cut. Resserrer then closes up the right column, and only
 * after that are the panel and the exit buttons fitted, since both depend on the final depth. The
 * frames are changed in place.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using static Corvalet.Menu.MiseEnPage;

namespace Corvalet.Menu;

/// <summary>Splits a page that is one long column in two, for a lying touch screen.</summary>
internal static class DeuxColonnes
{
    /// <summary>How deep a column may run.</summary>
    private const float ProfondeurMax = 900f;

    private const float EcartMin = 8f;
    private const float MargesDuPanneau = 176f;

    /// <summary>From one column to the next, on a usable width.</summary>
    public static float Pas(float utile) =>
        MathF.Max(600f, MathF.Min((utile - MargesDuPanneau) / 2f, utile - 2f * Marge - LargeLigne));

    public static void Disposer(List<Cadre> elements, float utile)
    {
        float pas = Pas(utile);
        List<Cadre> sorties = elements.FindAll(EstUneSortie);
        List<Cadre> contenu = [.. elements.Except(sorties).Where(e => e.Actif && !EstLePanneau(e)).OrderByDescending(e => e.Y)];
        // Nothing has moved yet at this point, so a page that is too short, has too wide a frame
        // or offers no cut keeps its single column.
        if (contenu.Count < 4 || contenu.Exists(e => e.Largeur > pas - 24f) || ChoisirLaCoupe(contenu) is not { } coupe)
            return;

        // With the first frame at -200 and the cut at -700, the right column rises by 500 and
        // starts level with the left one.
        float montee = contenu[0].Y - contenu[coupe].Y;
        List<Cadre> droite = contenu[coupe..];
        foreach (Cadre element in droite)
            (element.X, element.Y) = (element.X + pas, element.Y + montee);

        Resserrer(droite);
        float profondeur = contenu.Max(Profondeur);
        if (elements.Find(EstLePanneau) is { } panneau)
        {
            panneau.Largeur = MathF.Min(panneau.Largeur + pas, utile - MargesDuPanneau);
            // The panel ends 40 below the deepest content: from -180, with a depth of 900, it
            // becomes 760 high.
            panneau.Hauteur = MathF.Max(profondeur + panneau.Y + 40f, 200f);
        }

        for (int i = 0; i < sorties.Count; i++)
            (sorties[i].X, sorties[i].Y) = (Marge + i * (sorties[i].Largeur + 16f), -profondeur - 20f);
    }

    /// <summary>
    /// Exit buttons are known by their caption alone, so rewording one changes how it is laid out.
    /// </summary>
    private static bool EstUneSortie(Cadre cadre) =>
        cadre is BoutonJeu { Libelle.Contenu: var libelle } && (libelle.Contains("RETOUR") || libelle.Contains("FERMER"));

    /// <summary>Where the right column starts: at a section label near the middle, or else at the most even gap.</summary>
    private static int? ChoisirLaCoupe(List<Cadre> contenu)
    {
        float fond = contenu.Max(Profondeur);
        if (fond <= ProfondeurMax)
            return null;

        // Starting at 1 leaves the left column at least one frame. For a depth of 1200, the cut
        // must lie between 300 and 900 down.
        int[] milieu = [.. Enumerable.Range(1, contenu.Count - 1).Where(k => -contenu[k].Y / fond is >= 0.25f and <= 0.75f)];
        IEnumerable<int> sections = milieu.Where(k => contenu[k].Cadres.Any(enfant => enfant.Nom == FabriqueMenu.NomDuFilet));
        IEnumerable<int> creux = milieu.Where(k => -contenu[k].Y >= Profondeur(contenu[k - 1]) + 4f).OrderBy(PlusProfonde);
        // The topmost section in the range wins, even if another is nearer the middle. The cast to
        // a nullable makes an empty result null instead of index 0.
        return sections.Concat(creux).Cast<int?>().FirstOrDefault();

        // The right column is measured as if already raised: a bottom at 1200, cut at -700 under a
        // first frame at -200, counts as 700.
        float PlusProfonde(int k) =>
            MathF.Max(contenu[..k].Max(Profondeur), contenu[k..].Max(Profondeur) + contenu[k].Y - contenu[0].Y);
    }

    /// <summary>Takes from the gaps between its rows what a column has too much in depth.</summary>
    private static void Resserrer(List<Cadre> colonne)
    {
        List<Cadre[]> rangs = EnRangs(colonne);
        float[] jeux = [.. rangs.Zip(rangs.Skip(1), (haut, bas) => MathF.Max(0f, -bas[0].Y - haut.Max(Profondeur) - EcartMin))];
        // An excess of 60 over gaps that total 240 takes a quarter of each. The test on the sum
        // avoids dividing by nearly nothing.
        float part = jeux.Sum() > 1f ? Calcul.Borner01((colonne.Max(Profondeur) - ProfondeurMax) / jeux.Sum()) : 0f;
        float montee = 0f;
        foreach ((Cadre[] rang, float jeu) in rangs.Skip(1).Zip(jeux))
        {
            // The rise adds up, because each row must also follow all that was taken from the gaps
            // above it.
            montee += part * jeu;
            foreach (Cadre element in rang)
                element.Y += montee;
        }
    }

    private static List<Cadre[]> EnRangs(List<Cadre> colonne)
    {
        List<Cadre[]> rangs = [];
        for (int debut = 0; debut < colonne.Count; debut += rangs[^1].Length)
        {
            float haut = colonne[debut].Y;
            // Needs the order from top to bottom. The first frame always matches itself, so no row
            // is empty and the loop moves on.
            rangs.Add([.. colonne.Skip(debut).TakeWhile(element => haut - element.Y <= 3f)]);
        }

        return rangs;
    }
}
