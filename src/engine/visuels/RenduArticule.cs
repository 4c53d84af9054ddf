using System.Numerics;

namespace Corvalet.Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class RenduArticule : Rendu
{
    public const int OsAuPlus = 64;

    // Room in metres for the limbs to leave the pose that the mesh was modelled in.
    private const float Debattement = 0.7f;

    private Matrix4x4[] _versMonde;

    private RenduArticule(Maillage maillage, Materiau?[] materiaux, Noeud[] os, Matrix4x4[] liaisons)
        : base(maillage, materiaux)
    {
        Os = os;
        Liaisons = liaisons;
        _versMonde = new Matrix4x4[os.Length];
    }

    /// <summary>In the order in which <see cref="PoidsOs"/> numbers them.</summary>
    public Noeud[] Os { get; private set; }

    /// <summary>The bind poses: from the mesh's frame to each bone's.</summary>
    public Matrix4x4[] Liaisons { get; }

    private protected override Bornes BornesLocales =>
        Maillage.Bornes with { Demi = Maillage.Bornes.Demi + new Vector3(Debattement) };

    /// <summary>Gives a node a mesh bound to bones, which must now stand in the pose that the mesh was modelled in.</summary>
    public static RenduArticule Lier(Noeud noeud, Maillage maillage, IReadOnlyList<Noeud> os, params Materiau?[] materiaux)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(os.Count, OsAuPlus);
        Matrix4x4[] liaisons =
            [.. os.Select(o => Matrix4x4.Invert(o.Matrice, out Matrix4x4 versOs) ? noeud.Matrice * versOs : default)];
        return noeud.Ajouter(new RenduArticule(maillage, materiaux, [.. os], liaisons));
    }

    private protected override Matrix4x4[] PoserLesOs()
    {
        for (int i = 0; i < Os.Length; i++)
            _versMonde[i] = Liaisons[i] * Os[i].Matrice;

        return _versMonde;
    }

    protected override void SurClonage(Clonage clonage)
    {
        base.SurClonage(clonage);
        Os = clonage.Copies(Os);
        _versMonde = new Matrix4x4[Os.Length];
    }
}
