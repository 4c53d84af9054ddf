/*
 * Pins down the rotation conventions: the order of Euler angles, the look direction along +Z, and
 * the handling of zero vectors and opposite directions. Rotations are compared by what they do to
 * an axis, since a quaternion and its negative turn alike.
 */
using System.Numerics;
using static System.Numerics.Vector3;

namespace Corvalet.Engine.Tests;

public sealed class RotationsTests
{
    [Fact]
    public void LesAnglesDEulerSAppliquentEnZPuisXPuisY()
    {
        Proche.De(UnitX, Rotations.Euler(0f, 90f, 0f) * UnitZ);
        Proche.De(-UnitY, Rotations.Euler(90f, 0f, 0f) * UnitZ);
        Proche.De(UnitY, Rotations.Euler(0f, 0f, 90f) * UnitX);
        // UnitX goes to Y by the Z turn, to Z by the X turn, and back to X by the Y turn; another
        // order would end elsewhere.
        Proche.De(UnitX, Rotations.Euler(90f, 90f, 90f) * UnitX);
    }

    [Theory]
    [InlineData(3f, -1f, 2f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(0f, -1f, 0f)]
    public void RegardEtDeVersAtteignentTouteDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Quaternion regard = Rotations.Regard(direction);

        Proche.De(Normalize(direction), regard * UnitZ);
        // The right axis stays level, so looking somewhere never rolls the view.
        Assert.Equal(0f, (regard * UnitX).Y, 1e-4f);
        // When looking straight up or down the up axis lies flat, at Y = 0, hence the small
        // margin.
        Assert.True((regard * UnitY).Y > -1e-4f);
        Proche.De(Normalize(direction), Rotations.DeVers(UnitZ * 2f, direction) * UnitZ);
    }

    [Fact]
    public void SansDirectionRienNeTourne()
    {
        Quaternion[] rotations = [Rotations.Regard(Zero), Rotations.DeVers(UnitX, Zero), Rotations.Autour(Zero, 30f)];
        Assert.All(rotations, rotation => Assert.Equal(Quaternion.Identity, rotation));
    }

    /// <summary>
    /// 320 degrees is taken as -40, so half way is -20.
    /// </summary>
    [Theory]
    [InlineData(40f, 1.5f, 60f)]
    [InlineData(40f, -0.5f, -20f)]
    [InlineData(320f, 0.5f, -20f)]
    public void LInterpolationPrendLeCheminCourtEtDepasseSesBornes(float cible, float t, float attendu) => Proche.De(
        Rotations.Lacet(attendu) * UnitZ, Rotations.Interpoler(Quaternion.Identity, Rotations.Lacet(cible), t) * UnitZ);

    /// <summary>
    /// The target is 90 degrees away: a step of 170 stops there, and a negative step turns away
    /// from it.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(170f, 90f)]
    [InlineData(-30f, -30f)]
    public void TournerVersGardeLaLongueurEtNeDepassePas(float pas, float attendu) =>
        Proche.De(Rotations.Lacet(attendu) * UnitZ * 2f, Vecteurs.TournerVers(UnitZ * 2f, UnitX, pas));
}
