using System.Numerics;
using Corvalet.Engine;
using Corvalet.Race;

namespace Corvalet.Art;

/// <summary>The jockey's light saddle with its short stirrups, about the point of the horse's back that it rests on.</summary>
internal static class SelleDeCourse
{
    /// <summary>The tread of the right stirrup.</summary>
    public static readonly Vector3 Etrier = new(0.255f, -0.2f, 0.1f);

    private static readonly Couleur Cuir = new(0.2f, 0.11f, 0.06f);
    private static readonly Couleur Acier = Couleur.Gris(0.7f);

    // From the cantle to the pommel; the last figure of a section is how far below the saddle point its centre lies.
    private static readonly Galbe Siege = new(
        new(-0.27f, 0f, 0f, -0.025f),
        new(-0.23f, 0.11f, 0.055f, 0.025f),
        new(-0.09f, 0.15f, 0.085f, 0.06f),
        new(0.07f, 0.14f, 0.095f, 0.05f),
        new(0.13f, 0f, 0f, 0f))
    { Pose = Matrix4x4.CreateRotationX(MathF.PI / 2f) };

    // About the tread, with the radius last.
    private static readonly Vector4[] Arceau =
    [
        new(0f, 0.11f, 0f, 0.006f), new(0.05f, 0.06f, 0f, 0.006f), new(0.05f, 0f, 0f, 0.007f),
        new(-0.05f, 0f, 0f, 0.007f), new(-0.05f, 0.06f, 0f, 0.006f), new(0f, 0.11f, 0f, 0.006f),
    ];

    public static Noeud Poser(Noeud parent, Vector3 position)
    {
        Noeud selle = parent.Enfant("Selle", position);
        Finesse.Decliner("Selle", Modeler).Montrer(selle, new Materiau("Selle") { Lisse = 0.45f });
        selle.Enfant(DriverAnime.EtrierGauche, Etrier with { X = -Etrier.X });
        selle.Enfant(DriverAnime.EtrierDroit, Etrier);
        return selle;
    }

    private static void Modeler(Modeleur modeleur, Finesse finesse)
    {
        modeleur.Couleur = Cuir;
        Siege.Modeler(modeleur, finesse, 10);
        foreach (int cote in finesse.DeLoin ? [] : Symetrie.Cotes)
        {
            (modeleur.Repere, modeleur.Couleur) = (Symetrie.Miroir(cote), Cuir);
            modeleur.Tube([new(0.09f, -0.005f, 0.05f), Etrier + Arceau[0].AsVector3()], 0.011f, 4);
            modeleur.Couleur = Acier;
            Trace.Tube(modeleur, [.. Arceau.Select(point => point + Etrier.AsVector4())], Arceau.Length - 1, 4);
        }
    }
}
