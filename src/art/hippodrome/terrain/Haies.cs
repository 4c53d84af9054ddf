using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The clipped hedges along the main track.</summary>
internal static class Haies
{
    private const double Pas = 3;

    /// <summary>Across a hedge: shares of its half-width and of its height, and the light that reaches there.</summary>
    private static readonly (float X, float Y, float Jour)[] Profil =
    [
        (-1f, -0.1f, 0.62f), (-0.95f, 0.82f, 0.92f), (-0.55f, 1f, 1f),
        (0.55f, 1f, 1f), (0.95f, 0.82f, 0.92f), (1f, -0.1f, 0.62f),
    ];

    /// <summary>From, to, metres from the track's line, and height.</summary>
    private static readonly (double Debut, double Fin, double Metres, float Hauteur)[] Rangs =
    [
        (44, 112, 33.4, 1.5f), (134, 620, 33.4, 1.5f), (640, 1334, 33.4, 1.5f), (1354, 1742, 33.4, 1.5f),
        (250, 480, -15.5, 1f), (560, 760, -15.5, 1f), (850, 1100, -15.5, 1f), (1460, 1760, -15.5, 1f), (-130, 40, -5.8, 0.45f),
    ];

    public static Maillage Modeler(PlanDuSite plan)
    {
        var modeleur = new Modeleur();
        foreach ((double debut, double fin, double metres, float hauteur) in Rangs)
        {
            int rangees = (int)((fin - debut) / Pas);
            modeleur.Nappe(Profil.Length - 1, rangees + 2, (colonne, rangee) =>
            {
                // The first and last rows fold down to close the ends.
                bool bout = rangee == 0 || rangee == rangees + 2;
                double s = debut + Pas * Math.Clamp(rangee - 1, -0.05, rangees + 0.05);
                (float x, float y, float jour) = Profil[colonne];
                float pousse = 0.94f + 0.12f * Bruit.Grain(colonne, rangee);
                Vector3 point = plan.Grande.En(s, metres + x * 0.45f * hauteur * pousse, bout ? -0.15 : y * hauteur * pousse);
                var uv = new Vector2((x * 0.45f + MathF.Sign(x) * (1f - y)) * hauteur, (float)s + (bout ? y * hauteur : 0f));
                return new Sommet(point, uv, Couleur: Couleur.Gris(jour));
            });
        }

        return modeleur.Terminer("Haies");
    }
}
