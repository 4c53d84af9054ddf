using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>One piece of confetti, or one spark, in the units of its canvas.</summary>
/// <param name="tourne">Degrees a second. What spins also flutters.</param>
internal sealed class Paillette(Image image, Vector2 vitesse, float duree, float tourne, float gravite, float frein)
{
    private const float PartDuFondu = 0.3f;

    private float _vie;

    /// <param name="dephasage">Keeps neighbours from fluttering in step.</param>
    /// <returns>False once it is gone.</returns>
    public bool Animer(float dt, int dephasage)
    {
        _vie += dt;
        if (_vie >= duree)
        {
            image.Detruire();
            return false;
        }

        vitesse = (vitesse + Vector2.UnitY * (gravite * dt)) * MathF.Max(0f, 1f - frein * dt);
        float flottement = tourne == 0f ? 0f : MathF.Sin((_vie + dephasage) * 3f) * 40f;
        image.Decalage += (vitesse + Vector2.UnitX * flottement) * dt;
        image.Angle = tourne * _vie;
        image.Alpha = Calcul.Borner01((1f - _vie / duree) / PartDuFondu);
        return true;
    }
}
