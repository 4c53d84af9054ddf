using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A colour as a screen shows it (sRGB), channels from 0 to 1, with straight alpha.</summary>
public readonly record struct Couleur(float R, float G, float B, float A = 1f)
{
    public static readonly Couleur Blanc = new(1f, 1f, 1f);
    public static readonly Couleur Noir = new(0f, 0f, 0f);
    public static readonly Couleur Transparent = new(0f, 0f, 0f, 0f);

    public Vector4 Vecteur => new(R, G, B, A);

    public float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>The amount of light that the colour stands for.</summary>
    public Vector3 Lineaire => new(EnLineaire(R), EnLineaire(G), EnLineaire(B));

    /// <summary>Scales all four channels.</summary>
    public static Couleur operator *(Couleur c, float facteur) => Depuis(c.Vecteur * facteur);

    public static Couleur operator *(Couleur a, Couleur b) => Depuis(a.Vecteur * b.Vecteur);

    public static Couleur Depuis(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Couleur Hex(int rgb) => new Pixel((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    public static Couleur Gris(float niveau) => new(niveau, niveau, niveau);

    public static Couleur Melanger(Couleur de, Couleur a, float t) =>
        Depuis(Vector4.Lerp(de.Vecteur, a.Vecteur, Calcul.Borner01(t)));

    /// <summary>Darker below 1, lighter above; the opacity stays.</summary>
    public Couleur Nuancer(float facteur) => new(R * facteur, G * facteur, B * facteur, A);

    private static float EnLineaire(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
