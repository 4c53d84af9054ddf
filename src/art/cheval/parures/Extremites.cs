using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>What is too fine or too hard to be cast with the skin: the ear, the eye and the hooves of one side.</summary>
internal sealed class Extremites(Modeleur modeleur, int cote, bool dePres)
{
    private const float LongueurOreille = 0.15f;

    private static readonly Couleur Corne = Couleur.Hex(0x574C44);
    private static readonly Couleur Acier = Couleur.Hex(0xA4A8AD);
    private static readonly Couleur Sole = Couleur.Hex(0x2A2420);

    /// <summary>The half-width of an ear at even steps from its base to its tip.</summary>
    private static readonly float[] Pavillon = [0.024f, 0.029f, 0.029f, 0.019f, 0.001f];

    /// <summary>The rings of a hoof from the middle of the sole up: radius, height, how far forward, colour.</summary>
    private static readonly (float Rayon, float Y, float Z, Couleur Couleur)[] Sabot =
    [
        (0f, 0.008f, 0.02f, Sole),
        (0.048f, 0.004f, 0.02f, Sole),
        (0.068f, 0f, 0.017f, Acier),
        (0.066f, 0.014f, 0.013f, Corne),
        (0.051f, 0.08f, -0.008f, Corne.Nuancer(0.8f)),
        (0f, 0.15f, -0.04f, Corne), // The far skin stops short of the hoof.
    ];

    /// <summary>A leaf rolled into a funnel that opens forwards and outwards.</summary>
    public void ModelerLOreille()
    {
        (int cotes, int pas) = dePres ? (6, 1) : (3, 2);
        Quaternion port = Rotations.Regard(new Vector3(0.3f, 1f, 0.15f), new Vector3(0.6f, 0f, 1f));
        Suivre(Oreille);
        modeleur.Nappe(cotes, (Pavillon.Length - 1) / pas, (c, r) =>
        {
            float t = (float)r * pas / (Pavillon.Length - 1);
            bool conque = c % cotes == 0 && r > 0;
            (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * (c % cotes) / cotes);
            Vector2 coupe = new Vector2(-sinus, conque ? -0.3f : cosinus) * Pavillon[r * pas];
            Vector3 point = SqueletteCheval.Pivot(Oreille) + port * new Vector3(coupe, float.Lerp(-0.025f, LongueurOreille, t));

            // The ears darken to their tips as the legs do, whose colours they borrow.
            Vector2 uv = AtlasRobe.SurLeCorps(new Vector3(0f, 0.95f - 0.42f * t, 0f), Vector3.UnitX);
            return new Sommet(point, uv, Couleur: Couleur.Gris(conque ? 0.25f : 1f));
        });
    }

    public void ModelerLOeil()
    {
        Vector3 centre = Anatomie.Sculpture.Projeter(TeteCheval.Oeil, -0.004f);
        Vector3 dehors = Anatomie.Sculpture.Normale(centre, 0.01f);
        Quaternion regard = Rotations.Regard(new Vector3(0f, -0.35f, 1f).SansComposante(dehors), dehors);
        Suivre(Crane);
        modeleur.Repere = Modeleur.Pose(centre, regard, new Vector3(0.0145f, 0.012f, 0.026f)) * modeleur.Repere;
        modeleur.Couleur = Couleur.Hex(0x120B08);
        modeleur.Revolution([new(1f, 0f), new(0.65f, 0.75f), new(0f, 1f)], 8);
    }

    public void ModelerLeSabot(OsCheval os)
    {
        int cotes = dePres ? 8 : 4;
        int[] anneaux = dePres ? [0, 1, 2, 3, 4] : [0, 3, 4, 5];
        Suivre(os);
        modeleur.Nappe(cotes, anneaux.Length - 1, (c, r) =>
        {
            (float rayon, float y, float z, Couleur couleur) = Sabot[anneaux[r]];
            (float sinus, float cosinus) = MathF.SinCos(MathF.Tau * (c % cotes) / cotes);

            // The wall is taller at the toe than at the heels.
            var point = new Vector3(rayon * cosinus, y * (1f + 0.2f * sinus), z + rayon * sinus);
            return new Sommet(SqueletteCheval.Pivot(os).Horizontal() + point, Couleur: couleur);
        });
    }

    private void Suivre(OsCheval os)
    {
        modeleur.Repere = Symetrie.Miroir(cote);
        modeleur.Poids = SqueletteCheval.Seul(os, cote);
    }
}
