using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop;

/// <summary>
/// Where the shadow maps of a frame lie: squares ahead of the camera, seen from the sun. Each is its centre (x, y) in the
/// sun's frame, the inverse of its radius (z) and the metres of one texel (w).
/// </summary>
internal readonly struct Cascades
{
    private const float PartDeLaProche = 0.16f;
    private const int TexelsAuMoins = 256;

    public Cascades(Vue vue)
    {
        Distance = vue.Eclairage.Soleil is { ForceOmbres: > 0f } ? vue.Reglages.DistanceOmbres : 0f;
        Nombre = Distance > 0f ? Math.Clamp(vue.Reglages.Cascades, 1, 2) : 0;
        Texels = Math.Max(TexelsAuMoins, (int)((Distance > 45f ? 2048 : 1024) * vue.Reglages.DefinitionOmbres));
        VersSoleil = Quaternion.Conjugate(vue.Eclairage.Soleil?.Rotation ?? Quaternion.Identity);
        Lointaine = Couvrir(vue, MathF.Max(Distance, 1f));
        Proche = Nombre == 2 ? Couvrir(vue, Distance * PartDeLaProche) : Lointaine;
    }

    /// <summary>0 when there are no shadows.</summary>
    public int Nombre { get; }

    public float Distance { get; }

    /// <summary>The side of each map.</summary>
    public int Texels { get; }

    public Quaternion VersSoleil { get; }

    public Vector4 Proche { get; private init; }

    public Vector4 Lointaine { get; private init; }

    /// <summary>
    /// What to add to a depth along the light, measured from the camera that looks the maps up, to measure it from the one
    /// that drew them: none but for maps of an earlier frame. In metres.
    /// </summary>
    public float Decalage { get; private init; }

    /// <summary>The same maps, looked up from a camera that has since moved by so much in the world.</summary>
    public Cascades VuesApres(Vector3 deplacement)
    {
        Vector3 ecart = VersSoleil * deplacement;
        var recul = new Vector4(ecart.X, ecart.Y, 0f, 0f);
        return this with { Proche = Proche - recul, Lointaine = Lointaine - recul, Decalage = Decalage + ecart.Z };
    }

    /// <summary>Whether these maps are laid as those, but for where the camera stands.</summary>
    public bool CommeCelles(in Cascades autres) =>
        (Nombre, Distance, Texels, VersSoleil) == (autres.Nombre, autres.Distance, autres.Texels, autres.VersSoleil);

    /// <summary>Whether a box, measured from the camera, shows in one of the maps.</summary>
    public bool Touche(int numero, in Bornes bornes)
    {
        Vector4 cascade = numero == 0 ? Proche : Lointaine;
        Vector2 ecart = Vector2.Abs((VersSoleil * bornes.Centre).AsVector2() - cascade.AsVector2());
        return MathF.Max(ecart.X, ecart.Y) <= 1f / cascade.Z + bornes.Demi.Length();
    }

    /// <summary>The square moves over the world by whole texels, or the edges of shadows would crawl.</summary>
    private Vector4 Couvrir(Vue vue, float distance)
    {
        float rayon = 0.6f * distance;
        float texel = 2f * rayon / Texels;
        Vector2 camera = (VersSoleil * vue.Position).AsVector2();
        Vector2 centre = camera + (VersSoleil * vue.Rotation * Vector3.UnitZ).AsVector2() * (0.42f * distance);
        return new Vector4(Vector2.Round(centre / texel) * texel - camera, 1f / rayon, texel);
    }
}
