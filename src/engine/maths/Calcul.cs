namespace Corvalet.Engine;

/// <summary>The scalar helpers of animation and layout.</summary>
public static class Calcul
{
    public const float DegresParRadian = 180f / MathF.PI;
    public const float RadiansParDegre = MathF.PI / 180f;

    public static float Borner01(float valeur) => Math.Clamp(valeur, 0f, 1f);

    /// <summary>Linear interpolation, with <paramref name="t"/> kept within 0 to 1.</summary>
    public static float Melanger(float de, float a, float t) => de + (a - de) * Borner01(t);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Rampe(float de, float a, float valeur) => de == a ? 0f : Borner01((valeur - de) / (a - de));

    /// <summary>The smooth step 3t² − 2t³, with <paramref name="t"/> kept within 0 to 1.</summary>
    public static float Adoucir(float t)
    {
        t = Borner01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>A ramp with smooth ends.</summary>
    public static float Adoucir(float de, float a, float valeur) => Adoucir(Rampe(de, a, valeur));

    /// <summary>Moves towards a target by at most one step.</summary>
    public static float Approcher(float valeur, float cible, float pas) =>
        MathF.Abs(cible - valeur) <= pas ? cible : valeur + MathF.CopySign(pas, cible - valeur);

    /// <summary>The share of the remaining way that an exponential easing covers in one frame.</summary>
    public static float Lissage(float taux, float dt) => Borner01(1f - MathF.Exp(-taux * dt));

    /// <summary>One frame of exponential easing towards a target.</summary>
    public static float Lisser(float valeur, float cible, float taux, float dt) => valeur + (cible - valeur) * Lissage(taux, dt);

    /// <summary>The remainder that is never negative.</summary>
    public static float Boucler(float valeur, float periode) => valeur - MathF.Floor(valeur / periode) * periode;
}
