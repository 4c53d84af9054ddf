using System.Numerics;

namespace Corvalet.Engine;

/// <summary>A looping animation: the local pose of every bone of a skeleton at evenly spaced moments.</summary>
public sealed class Clip
{
    private readonly (Vector3 Position, Quaternion Rotation)[,] _poses;

    private Clip(string nom, float duree, (Vector3, Quaternion)[,] poses)
    {
        Nom = nom;
        Duree = duree;
        _poses = poses;
    }

    public string Nom { get; }

    /// <summary>Seconds a loop at speed 1.</summary>
    public float Duree { get; }

    /// <summary>Records a clip by posing the bones at each phase from 0 up to 1. They are then put back as they were.</summary>
    public static Clip Enregistrer(string nom, float duree, int images, IReadOnlyList<Noeud> os, Action<float> poser)
    {
        (Vector3, Quaternion)[] repos = [.. os.Select(o => (o.PositionLocale, o.RotationLocale))];
        var poses = new (Vector3, Quaternion)[images, os.Count];
        for (int image = 0; image < images; image++)
        {
            poser((float)image / images);
            for (int i = 0; i < os.Count; i++)
            {
                poses[image, i] = (os[i].PositionLocale, os[i].RotationLocale);
                (os[i].PositionLocale, os[i].RotationLocale) = repos[i];
            }
        }

        return new Clip(nom, duree, poses);
    }

    internal static (Vector3 Position, Quaternion Rotation) Melanger(
        in (Vector3 Position, Quaternion Rotation) de, in (Vector3 Position, Quaternion Rotation) a, float t) =>
        (Vector3.Lerp(de.Position, a.Position, t), Quaternion.Lerp(de.Rotation, a.Rotation, t));

    internal (Vector3 Position, Quaternion Rotation) Pose(int os, float phase)
    {
        int images = _poses.GetLength(0);
        float place = phase * images;
        int image = (int)place;
        return Melanger(_poses[image % images, os], _poses[(image + 1) % images, os], place - image);
    }
}
