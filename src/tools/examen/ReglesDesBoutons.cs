/*
 * Turns the buttons of a canvas into French defect lines. BoutonsAtteignables puts each button
 * through three checks, which return null when their rule holds, and OfType then drops those
 * nulls. Boites supplies the geometry, and no state is kept between calls.
 */
using Corvalet.Shell;
using Corvalet.Simulation;
using static Corvalet.Tools.Libelles;

namespace Corvalet.Tools;

/// <summary>A button stays on the screen, clear of every other, and large enough for a finger.</summary>
internal static class ReglesDesBoutons
{
    private const float PointsDuDoigt = 30f;

    /// <summary>Of the smaller of two buttons.</summary>
    private const float PartRecouverte = 0.25f;

    /// <summary>
    /// Take(rang) compares a button only with those before it, so each pair is judged once: rank 2
    /// meets ranks 0 and 1.
    /// </summary>
    public static IEnumerable<string> BoutonsAtteignables(Cible[] boutons) => boutons
        .SelectMany<Cible, string?>((bouton, rang) =>
            [HorsDeLEcran(bouton), .. boutons.Take(rang).Select(autre => LUnSurLAutre(bouton, autre)), TropPetit(bouton)])
        .OfType<string>();

    private static string? HorsDeLEcran(Cible bouton)
    {
        if (Boites.DeQuelCote(bouton.Cadre, bouton.Boite) is not { } cote)
            return null;

        string echelle = FormatFrancais.Decimales(bouton.Cadre.MatriceVers(null).Y.Length(), 2);
        string cadre = Entier(bouton.Cadre.Toile.Rectangle.Y);
        return $"BOUTON hors de l'écran {cote} : « {bouton.Intitule} » "
            + $"[bas {Entier(bouton.Boite.Y)}, cadre {cadre}, échelle {echelle}] ({bouton.Chemin})";
    }

    /// <summary>
    /// Measuring against the smaller button keeps a large neighbour from hiding the overlap: 20 ×
    /// 20 shared with a 40 × 30 button is 400, above 0.25 × 1200 = 300, so it is told.
    /// </summary>
    private static string? LUnSurLAutre(Cible bouton, Cible autre)
    {
        if (PremierPlan.SousLaBarre(bouton.Cadre) || PremierPlan.SousLaBarre(autre.Cadre)
            || Boites.Croisement(bouton.Cadre, bouton.Boite, autre.Cadre, autre.Boite) is not { } commun
            || commun.X * commun.Y < PartRecouverte * MathF.Min(bouton.Aire, autre.Aire))
        {
            return null;
        }

        return $"BOUTONS l'un sur l'autre ({Entier(commun.X)} × {Entier(commun.Y)}) : "
            + $"« {bouton.Intitule} » et « {autre.Intitule} »  [{bouton.Chemin}]";
    }

    /// <summary>
    /// Only the height counts: in portrait, 60 units on a canvas 1688 high make 30 points, which
    /// passes.
    /// </summary>
    private static string? TropPetit(Cible bouton)
    {
        float points = Boites.EnPoints(bouton.Boite.Hauteur, bouton.Cadre.Toile);
        if (!Ecran.Tactile || points >= PointsDuDoigt)
            return null;

        string taille = FormatFrancais.Decimales(points, 0);
        return $"BOUTON trop petit pour le doigt ({taille} pt) : « {bouton.Intitule} » ({bouton.Chemin})";
    }
}
