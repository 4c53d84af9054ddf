using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>A racing sulky on spoked wheels, over the middle of its axle and facing +z. Built once, on any thread.</summary>
public static class ModeleSulky
{
    internal static readonly Vector3 Siege = new(0f, 0.86f, -0.02f);

    /// <summary>The right one.</summary>
    internal static readonly Vector3 Etrier = new(0.33f, 0.91f, 0.8f);

    private static readonly Vector3 Moyeu = new(0.66f, RoueDeSulky.Rayon, 0f);

    private static readonly Lazy<Noeud> Unique = new(Construire);

    public static Noeud Modele => Unique.Value;

    /// <summary>Builds a new model, with meshes of its own.</summary>
    public static Noeud Construire()
    {
        Noeud sulky = Noeud.Modele("Sulky");
        Noeud[] roues = [sulky.Enfant("Roue G", Moyeu with { X = -Moyeu.X }), sulky.Enfant("Roue D", Moyeu)];
        var laque = new Materiau("Laque") { Lisse = 0.7f };
        sulky.Ajouter(new SulkyVisuel
        {
            Roues = roues,
            RayonRoue = RoueDeSulky.Rayon,
            Flasques = RoueDeSulky.Monter(roues),
            Cadre = Finesse.Decliner("Cadre de sulky", CadreDeSulky.Modeler).Montrer(sulky, laque),
            Siege = sulky.Enfant("Siège", Siege),
            EtrierGauche = sulky.Enfant("Étrier G", Etrier with { X = -Etrier.X }),
            EtrierDroit = sulky.Enfant("Étrier D", Etrier),
        });
        return sulky;
    }
}
