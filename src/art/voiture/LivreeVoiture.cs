/*
 * Colours a body point by its place alone, through ordered patterns of which the first match wins.
 * ModeleVoiture passes Caisse and Habitacle to the textures of its two shells, and uses Plastique
 * and Ambre on the accessories. Both methods fold x to its absolute value, so the sides match, and
 * their limits follow the shells' sections: reshaping one means revising the other.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>The paint of the official car at each point of its body: white with the racecourse's green and gold.</summary>
internal static class LivreeVoiture
{
    public static readonly Couleur Plastique = Couleur.Gris(0.12f);
    public static readonly Couleur Ambre = new(1f, 0.55f, 0.05f);

    private static readonly Couleur Blanc = new(0.84f, 0.85f, 0.85f);
    private static readonly Couleur Vert = new(0.06f, 0.3f, 0.19f);
    private static readonly Couleur Or = new(0.85f, 0.66f, 0.25f);
    private static readonly Couleur Vitre = new(0.09f, 0.13f, 0.16f);
    private static readonly Couleur Feu = new(0.72f, 0.06f, 0.05f);
    private static readonly Couleur Phare = new(0.62f, 0.74f, 0.84f);
    private static readonly Couleur Joint = Couleur.Gris(0.3f);

    /// <summary>Where the doors meet, along the car.</summary>
    private static readonly float[] Montants = [-1.15f, -0.15f];

    public static Couleur Caisse(Vector3 point)
    {
        (float x, float y, float z) = (MathF.Abs(point.X), point.Y, point.Z);
        // Folding z lets one distance, seen from the side, serve the front and rear axles.
        float aLEssieu = new Vector2(MathF.Abs(z) - ModeleVoiture.DemiEmpattement, y - Vehicule.RayonRoue).Length();
        // Wheel arches come before the sill, which would cover their lower part, and door gaps
        // before the bands they cut. The grille repeats every 0.05 in height: y = 0.61 gives 0.2,
        // plastic; y = 0.59 gives 0.8, a joint.
        return (x, y, z) switch
        {
            ( > 0.6f, _, _) when aLEssieu < 0.42f => Couleur.Gris(0.03f),
            ( > 0.6f, _, _) when aLEssieu < 0.47f => Plastique,
            (_, < 0.43f, _) => Plastique,
            ( > 0.46f, > 0.72f and < 0.84f, > 2.02f) => Phare,
            ( < 0.4f, > 0.56f and < 0.8f, > 2.2f) => y * 20f % 1f < 0.7f ? Plastique : Joint,
            ( > 0.48f, > 0.84f and < 0.97f, < -2.05f) => Feu,
            ( < 0.26f, > 0.62f and < 0.74f, < -2.25f) => Or,
            ( > 0.7f, _, _) when AuMontant(z, 0.008f) || MathF.Abs(z - 0.9f) < 0.008f => Joint,
            ( > 0.7f, > 0.66f and < 0.82f, > -2.05f and < 2f) => Vert,
            ( > 0.7f, > 0.61f and < 0.645f, > -2.05f and < 2f) => Or,
            _ => Blanc,
        };
    }

    public static Couleur Habitacle(Vector3 point)
    {
        (float x, float y, float z) = (MathF.Abs(point.X), point.Y, point.Z);
        // The side glass slopes down forward: its top is 1.38 at z = 0.5, and it ends near z =
        // 0.98.
        return (x, y, z) switch
        {
            ( < 0.62f, _, > 0.36f and < 1.14f) => Vitre,
            ( < 0.6f, > 1.16f and < 1.52f, < -1.8f) => Vitre,
            ( > 0.7f, > 1.11f and < 1.5f, > -1.8f) when y < 1.66f - 0.56f * z => AuMontant(z, 0.05f) ? Plastique : Vitre,
            _ => Blanc,
        };
    }

    private static bool AuMontant(float z, float demiLargeur) =>
        Array.Exists(Montants, montant => MathF.Abs(z - montant) < demiLargeur);
}
