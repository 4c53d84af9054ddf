/*
 * Hangs the fixed bars and seat straight on the rig's node but gives each wheel a node of its own,
 * so that Animer can turn the wheels and leave the rest still.
 */
using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;
using static Corvalet.Engine.Primitives;

namespace Corvalet.Race;

/// <summary>A sulky of bars and discs, with a mark on each wheel that shows it turning.</summary>
internal sealed class SulkySimple : IFormeAnimee
{
    private const float RayonRoue = 0.33f;

    private static readonly Couleur Acier = new(0.18f, 0.18f, 0.20f);

    private readonly Noeud[] _roues;

    public SulkySimple(Noeud attelage, Materiau materiau, AspectCoureur aspect)
    {
        Forme.Assembler(
            attelage,
            materiau,
            new("Brancard", Cube, new(-0.5f, 1f, 1.55f), new(0.04f, 0.04f, 3.1f), Acier, -4f),
            new("Brancard", Cube, new(0.5f, 1f, 1.55f), new(0.04f, 0.04f, 3.1f), Acier, -4f),
            new("Siège", Cube, new(0f, 0.78f, 0f), new(0.5f, 0.06f, 0.4f), Forme.Noir),
            new("Essieu", Cube, new(0f, RayonRoue, 0f), new(1.5f, 0.05f, 0.05f), Acier));
        _roues = [ConstruireRoue(attelage, materiau, aspect.Casaque, -1), ConstruireRoue(attelage, materiau, aspect.Casaque, 1)];
    }

    public void Animer(in MouvementCoureur mouvement)
    {
        // The angle is worked out afresh from the distance, not added to, so a skipped frame
        // causes no drift. It can replace the node's whole rotation because the rim's 90-degree
        // tilt sits on a child.
        foreach (Noeud roue in _roues)
            roue.RotationLocale = Rotations.Euler(SulkyVisuel.AngleDeRoue(mouvement.Distance, RayonRoue), 0f, 0f);
    }

    private static Noeud ConstruireRoue(Noeud attelage, Materiau materiau, Couleur marque, int cote)
    {
        // With cote at -1 or 1, the hub goes to x = -0.75 or 0.75, and the mark shifts 0.03 to the
        // outer side of the rim.
        Noeud roue = attelage.Enfant("Roue", new Vector3(0.75f * cote, RayonRoue, 0f));
        Forme.Assembler(
            roue,
            materiau,
            new("Jante", Cylindre, Vector3.Zero, new(2f * RayonRoue, 0.025f, 2f * RayonRoue), Forme.Noir) { Roulis = 90f },
            new("Repère", Cube, new(0.03f * cote, 0.2f, 0f), new(0.02f, 0.2f, 0.06f), marque));
        return roue;
    }
}
