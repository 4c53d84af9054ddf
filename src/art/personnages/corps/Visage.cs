using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>Paints a head: skin, features, hair and the helmet's straps. Places are on the figure's right half.</summary>
internal static class Visage
{
    private static readonly Couleur Sangle = new(0.07f, 0.07f, 0.08f);

    // Seen from the front, each over those before it.
    private static readonly Tache[] Traits =
    [
        new("stubble", new(0f, 1.52f), new(0.075f, 0.055f), new(0.5f, 0.42f, 0.38f, 0.35f), 0.7f),
        new("cheek", new(0.046f, 1.586f), new(0.03f, 0.022f), new(0.84f, 0.5f, 0.42f, 0.45f), 1f),
        new("eye socket", new(0.03f, 1.621f), new(0.028f, 0.017f), new(0.5f, 0.33f, 0.27f, 0.6f), 1f),
        new("eyelid", new(0.032f, 1.6195f), new(0.0155f, 0.0065f), new(0.25f, 0.15f, 0.12f), 0.4f),
        new("white", new(0.032f, 1.618f), new(0.0135f, 0.005f), new(0.86f, 0.83f, 0.8f), 0.3f),
        new("iris", new(0.031f, 1.6185f), new(0.0062f, 0.006f), new(0.16f, 0.12f, 0.09f), 0.3f),
        new("eyebrow", new(0.034f, 1.635f), new(0.024f, 0.0045f), new(0.22f, 0.15f, 0.1f, 0.9f), 0.6f, -9f),
        new("under the nose", new(0f, 1.571f), new(0.021f, 0.007f), new(0.45f, 0.28f, 0.22f, 0.6f), 1f),
        new("under the lip", new(0f, 1.536f), new(0.02f, 0.005f), new(0.5f, 0.34f, 0.28f, 0.5f), 1f),
        new("lips", new(0f, 1.5485f), new(0.026f, 0.009f), new(0.68f, 0.39f, 0.35f), 0.5f, 5f),
        new("mouth", new(0f, 1.549f), new(0.028f, 0.0022f), new(0.3f, 0.14f, 0.12f), 0.6f, 6f),
    ];

    // Seen from the side, as (z, y): the two branches of the chin strap, which meet under the ear.
    private static readonly (Vector2 De, Vector2 A)[] Jugulaire =
    [
        (new(0.034f, 1.66f), new(0.016f, 1.562f)),
        (new(-0.058f, 1.63f), new(-0.016f, 1.568f)),
        (new(-0.016f, 1.568f), new(0.016f, 1.556f)),
        (new(0.016f, 1.562f), new(0.046f, 1.5f)),
    ];

    public static Texture Peindre(Couleur cheveux, bool casque) => Texture.Calculer("Visage", 256, 128, (u, v) =>
    {
        Vector3 p = TeteHumaine.Crane.Point(u, v);
        Couleur teinte = TeteHumaine.Teint;
        foreach (Tache tache in p.Z > 0.02f ? Traits : [])
            teinte = tache.Sur(teinte, new Vector2(MathF.Abs(p.X), p.Y));

        teinte = Couleur.Melanger(teinte, cheveux.Nuancer(0.6f + 0.8f * Bruit.Perlin(u * 110f, v * 9f)), Chevelure(p));
        return casque ? Couleur.Melanger(teinte, Sangle, Sangles(new Vector2(p.Z, p.Y))) : teinte;
    });

    /// <summary>Short hair, whose edge climbs from the nape over the ears to the temples.</summary>
    private static float Chevelure(Vector3 p)
    {
        float lisiere = 1.555f + 0.055f * Calcul.Adoucir(-0.05f, -0.005f, p.Z) + 0.07f * Calcul.Adoucir(0.025f, 0.055f, p.Z);
        return Calcul.Adoucir(-0.006f, 0.006f, p.Y - lisiere);
    }

    private static float Sangles(Vector2 p)
    {
        float distance = float.MaxValue;
        foreach ((Vector2 de, Vector2 a) in Jugulaire)
        {
            float t = Calcul.Borner01(Vector2.Dot(p - de, a - de) / Vector2.DistanceSquared(de, a));
            distance = MathF.Min(distance, Vector2.Distance(p, Vector2.Lerp(de, a, t)));
        }

        return Calcul.Adoucir(0.0075f, 0.005f, distance);
    }

    /// <summary>An oval dab of paint.</summary>
    /// <param name="Flou">The share of its radius over which it fades out.</param>
    /// <param name="Courbure">Positive lifts its two ends.</param>
    private sealed record Tache(string Nom, Vector2 Centre, Vector2 Rayons, Couleur Couleur, float Flou, float Courbure = 0f)
    {
        public Couleur Sur(Couleur fond, Vector2 point)
        {
            Vector2 ecart = point - Centre;
            ecart.Y -= Courbure * ecart.X * ecart.X;
            float couverture = Calcul.Adoucir(1f, 1f - Flou, (ecart / Rayons).Length());
            return Couleur.Melanger(fond, Couleur with { A = 1f }, Couleur.A * couverture);
        }
    }
}
