using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>An arm or a leg: two segments between three bones.</summary>
public sealed record MembreHumain(Noeud Racine, Noeud Milieu, Noeud Bout)
{
    // A limb neither folds flat (metres) nor locks straight (a share of its length): its joint would flip there.
    private const float PorteeMinimale = 0.05f;
    private const float ExtensionMaximale = 0.995f;

    /// <summary>The limb that starts at an upper arm or a thigh; none when one of its bones is missing.</summary>
    public static MembreHumain? De(Humanoide figure, OsHumain racine) =>
        (figure[racine], figure[racine + 1], figure[racine + 2]) is ({ } haut, { } milieu, { } bout)
            ? new MembreHumain(haut, milieu, bout)
            : null;

    /// <summary>Brings the end as near as it can to a target, the elbow or the knee pointing the way of the hint.</summary>
    public void DeuxSegments(Vector3 cible, Vector3 indice)
    {
        Vector3 origine = Racine.Position;
        float a = Vector3.Distance(origine, Milieu.Position);
        float b = Vector3.Distance(Milieu.Position, Bout.Position);
        Vector3 direction = (cible - origine).Unitaire();
        Vector3 pli = indice.SansComposante(direction);
        if (a < 1e-4f || b < 1e-4f || pli.LengthSquared() < 1e-6f)
            return;

        float portee = MathF.Min(MathF.Max(Vector3.Distance(cible, origine), PorteeMinimale), ExtensionMaximale * (a + b));
        float cosinus = Math.Clamp((a * a + portee * portee - b * b) / (2f * a * portee), -1f, 1f);
        Pointer(Racine, Milieu, origine + a * (direction * cosinus + pli.Unitaire() * MathF.Sqrt(1f - cosinus * cosinus)));
        Pointer(Milieu, Bout, origine + direction * portee);
    }

    private static void Pointer(Noeud os, Noeud suivant, Vector3 cible) =>
        os.Rotation = Rotations.DeVers(suivant.Position - os.Position, cible - os.Position) * os.Rotation;
}
