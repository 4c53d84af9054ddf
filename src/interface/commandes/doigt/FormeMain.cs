using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>A driver's gloved fist seen from the side, in greys so that it can be tinted. It lies on a unit square.</summary>
internal static class FormeMain
{
    private const int Cote = 256;
    private const float Flou = 2f / Cote;
    private const float GrisMin = 0.38f;
    private const float EpaisseurDuTrait = 0.014f;

    private static readonly Vector3 Lumiere = Vector3.Normalize(new Vector3(-0.35f, 0.55f, 0.76f));
    private static readonly Capsule Poignet = new(new(0.6f, 0.17f), new(0.59f, 0.26f), 0.125f);
    private static readonly Capsule Paume = new(new(0.555f, 0.385f), new(0.555f, 0.5f), 0.215f);
    private static readonly Capsule Manchette = new(new(0.51f, 0.08f), new(0.7f, 0.095f), 0.062f);
    private static readonly Capsule Pouce = new(new(0.385f, 0.665f), new(0.6f, 0.615f), 0.076f);

    /// <summary>From the little finger up, so that each overlaps the one below.</summary>
    private static readonly Capsule[] Doigts =
    [
        new(new(0.345f, 0.245f), new(0.46f, 0.255f), 0.06f),
        new(new(0.3f, 0.345f), new(0.475f, 0.355f), 0.067f),
        new(new(0.275f, 0.455f), new(0.48f, 0.46f), 0.071f),
        new(new(0.285f, 0.57f), new(0.46f, 0.565f), 0.07f),
    ];

    private static Texture? _main;

    public static Sprite Main => _main ??= Texture.Calculer("Main du driver", Cote, Cote, (u, v) => Peindre(new Vector2(u, v)));

    private static Couleur Peindre(Vector2 p)
    {
        Couleur gant = Couleur.Gris(GrisMin) with { A = 0f };
        gant = Modeler(gant, p, Poignet);
        gant = Modeler(gant, p, Paume, Calcul.Adoucir(0.19f, 0.26f, p.Y));
        gant = Modeler(gant, p, Manchette, teint: 0.78f);
        foreach (Capsule doigt in Doigts)
            gant = Modeler(gant, p, doigt);

        return Modeler(gant, p, Pouce, Calcul.Adoucir(0.66f, 0.54f, p.X));
    }

    /// <summary>Lays a lit, outlined limb over what is painted.</summary>
    /// <param name="part">Below 1 where the limb melts into the rest of the hand.</param>
    private static Couleur Modeler(Couleur dessous, Vector2 p, Capsule membre, float part = 1f, float teint = 1f)
    {
        float distance = membre.Distance(p);
        float alpha = part * Calcul.Borner01(0.5f - distance / Flou);
        float trait = Calcul.Borner01(0.5f + (distance + EpaisseurDuTrait) / Flou);
        float gris = Calcul.Melanger(teint * Eclairer(membre.Ecart(p) / membre.Rayon), GrisMin, trait);
        float total = alpha + (1f - alpha) * dessous.A;
        return alpha == 0f ? dessous : Couleur.Melanger(dessous, Couleur.Gris(gris), alpha / total) with { A = total };
    }

    /// <param name="ecart">From the axis of a round limb, in radii.</param>
    private static float Eclairer(Vector2 ecart)
    {
        var normale = new Vector3(ecart, MathF.Sqrt(Calcul.Borner01(1f - ecart.LengthSquared())));
        return Calcul.Borner01(0.7f + 0.34f * Vector3.Dot(normale, Lumiere));
    }
}
