using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>
/// A smooth skin over oval sections stacked along y. Round it, u goes from the right (0) by the front (¼) to the back (¾);
/// v goes from the first section (0) to the last (1).
/// </summary>
/// <param name="Sections">Each is a height, a half-width, a half-depth and how far forward its centre lies.</param>
internal sealed record Galbe(params Vector4[] Sections)
{
    /// <summary>From the frame of the sections to that of the mesh.</summary>
    public Matrix4x4 Pose { get; init; } = Matrix4x4.Identity;

    /// <summary>From 0 for ellipses towards 1 for rectangles.</summary>
    public float Carrure { get; init; }

    /// <param name="relief">The metres by which the point stands out from the skin.</param>
    public Vector3 Point(float u, float v, float relief = 0f)
    {
        Vector4 section = Trace.Passer(Sections, v);
        (float sinus, float cosinus) = float.SinCosPi(2f * u);
        float coin = 1f + Carrure * 1.6f * sinus * sinus * cosinus * cosinus;
        (float largeur, float profondeur) = ((section.Y + relief) * coin, (section.Z + relief) * coin);
        var point = new Vector3(largeur * cosinus, section.X, section.W + profondeur * sinus);
        return Vector3.Transform(point, Pose);
    }

    /// <param name="finir">Changes each vertex, given with its (u, v) as texture coordinates.</param>
    public void Modeler(Modeleur modeleur, Finesse finesse, int cotes, Func<Sommet, Sommet>? finir = null)
    {
        (int colonnes, int rangees) = (Math.Max(4, finesse.Cotes(cotes)), finesse.Pas(Sections.Length - 1));
        modeleur.Nappe(colonnes, rangees, (c, r) =>
        {
            var uv = new Vector2((float)c / colonnes, (float)r / rangees);
            var sommet = new Sommet(Point(uv.X, uv.Y), uv);
            return finir?.Invoke(sommet) ?? sommet;
        });
    }
}
