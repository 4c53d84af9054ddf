using System.Numerics;

namespace Corvalet.World;

/// <summary>A pattern of silks: a name, and the test that tells which points take the second colour.</summary>
internal sealed record Motif(string Nom, Func<Motif.Lieu, bool> Seconde)
{
    public bool Couvre(in Mensurations habit, in PointTenue point)
    {
        Vector3 p = point.Position - habit.Base;
        return Seconde(new Lieu(p.X, p.Y, p.Z, habit.Hauteur, habit.Largeur, point));
    }

    /// <summary>A point measured from the middle of the garment's lower edge, with the garment's height and width.</summary>
    public readonly record struct Lieu(float X, float Y, float Z, float H, float L, PointTenue Point)
    {
        /// <summary>The distance from the middle, to either side.</summary>
        public float Ecart => MathF.Abs(X);

        public bool Manche => Point.SurManche;

        public bool Corps => Point.SurCorps;

        /// <summary>Within a level band, whose middle and half-height are shares of the garment's height.</summary>
        public bool DansLaBande(float milieu, float demi) => MathF.Abs(Y - milieu * H) < demi * H;
    }
}
