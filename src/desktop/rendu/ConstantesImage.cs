using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop;

/// <summary>What every shader knows of the frame, field for field the block <c>Image</c> of <c>commun.glsl</c>.</summary>
internal readonly record struct ConstantesImage(
    Matrix4x4 VersEcran,
    Matrix4x4 VersSoleil,
    Vector4 Camera,
    Vector4 Droite,
    Vector4 Haut,
    Vector4 Avant,
    Vector4 DirSoleil,
    Vector4 Soleil,
    Vector4 AmbianceCiel,
    Vector4 AmbianceHorizon,
    Vector4 AmbianceSol,
    Vector4 Brouillard,
    Vector4 CascadeProche,
    Vector4 CascadeLointaine,
    Vector4 Ombres)
{
    // The share of the sunlight that the ground sends back up: under a high light, it is all that an upright side gets.
    private const float Rebond = 0.16f;

    public static ConstantesImage De(Vue vue, Camera camera, in Cascades cascades)
    {
        Eclairage eclairage = vue.Eclairage;
        Vector3 direction = eclairage.Soleil?.Direction ?? Vector3.UnitY;
        Vector3 soleil = eclairage.Soleil is { } astre ? astre.Couleur.Lineaire * astre.Intensite : Vector3.Zero;
        Vector3 rebond = soleil * MathF.Max(direction.Y, 0f) * Rebond;
        float densite = eclairage.DensiteBrouillard;
        return new ConstantesImage(
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(vue.Rotation)) * Perspective(camera),
            Matrix4x4.CreateFromQuaternion(cascades.VersSoleil),
            new Vector4(vue.Position, camera.Proche),
            (vue.Rotation * Vector3.UnitX * camera.Ouverture.X).AsVector4(),
            (vue.Rotation * Vector3.UnitY * camera.Ouverture.Y).AsVector4(),
            (vue.Rotation * Vector3.UnitZ).AsVector4(),
            new Vector4(direction, eclairage.Soleil?.ForceOmbres ?? 0f),
            soleil.AsVector4(),
            eclairage.AmbianceCiel.Lineaire.AsVector4(),
            (eclairage.AmbianceHorizon.Lineaire + rebond).AsVector4(),
            (eclairage.AmbianceSol.Lineaire + rebond / 2f).AsVector4(),
            new Vector4(eclairage.CouleurBrouillard.Lineaire, densite * densite / MathF.Log(2f)),
            cascades.Proche,
            cascades.Lointaine,
            new Vector4(1f / MathF.Max(cascades.Distance * cascades.Distance, 1f), 1f / cascades.Texels, cascades.Decalage, 0f));
    }

    /// <summary>With no far plane, and a depth of near / distance.</summary>
    private static Matrix4x4 Perspective(Camera camera) =>
        new() { M11 = 1f / camera.Ouverture.X, M22 = 1f / camera.Ouverture.Y, M34 = 1f, M43 = camera.Proche };
}
