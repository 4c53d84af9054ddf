using System.Numerics;
using Corvalet.Engine;
using static Corvalet.Art.OsCheval;

namespace Corvalet.Art;

/// <summary>Poses one limb so that its hoof is where a stride wants it, whatever the body does.</summary>
internal sealed class Patte(SqueletteCheval squelette, bool avant, int cote)
{
    // Degrees that the shoulder blade swings for each metre that the hoof reaches.
    private const float JeuDeLEpaule = -21f;

    // The hind feet of a trotter pass outside its forefeet: degrees for each metre of reach.
    private const float EcartDesPosterieurs = 5f;

    private readonly OsCheval _haut = avant ? Bras : Cuisse;

    /// <summary>From the pivot of a hoof at rest to its toe.</summary>
    public static Vector3 VersLaPince { get; } = new(0f, -0.065f, 0.085f);

    private Noeud Haut => squelette[_haut, cote];

    private Noeud Milieu => squelette[_haut + 1, cote];

    private Noeud Canon => squelette[_haut + 2, cote];

    private Noeud Boulet => squelette[_haut + 3, cote];

    private Noeud Sabot => squelette[_haut + 4, cote];

    public void Poser(Foulee foulee, float phase)
    {
        (Quaternion paturon, Quaternion sabot) = (Tangage(foulee.Paturon[phase]), Tangage(foulee.Sabot[phase]));
        Vector3 cible = foulee.Pince(phase) - sabot * VersLaPince - paturon * Sabot.PositionLocale;
        float portee = cible.Z - SqueletteCheval.Pivot(_haut + 3).Z;
        if (avant)
            squelette[Epaule, cote].RotationLocale = Tangage(JeuDeLEpaule * portee);

        Vector3 versLaCible = EnProfil(cible - Haut.Position);
        Raccourcir(versLaCible.Length(), foulee.Flexion[phase]);
        float visee = Vecteurs.AngleSigne(EnProfil(Boulet.Position - Haut.Position), versLaCible, Vector3.UnitX);
        float ecart = avant ? 0f : cote * EcartDesPosterieurs * MathF.Max(portee, 0f);
        Haut.Rotation = Rotations.Autour(Vector3.UnitZ, ecart) * Tangage(visee) * Haut.Rotation;
        Boulet.Rotation = paturon;
        Sabot.Rotation = sabot;
    }

    private static Quaternion Tangage(float degres) => Rotations.Autour(Vector3.UnitX, degres);

    private static Vector3 EnProfil(Vector3 vecteur) => vecteur with { X = 0f };

    /// <summary>Finds by halving the fold that puts the fetlock this far from the top of the limb.</summary>
    private void Raccourcir(float longueur, float flexion)
    {
        (float tendu, float plie) = (avant ? -32f - 0.4f * flexion : -30f, 100f);
        while (plie - tendu > 0.02f)
        {
            float pli = (tendu + plie) / 2f;
            Plier(pli, flexion);
            (tendu, plie) = EnProfil(Boulet.Position - Haut.Position).Length() > longueur ? (pli, plie) : (tendu, pli);
        }
    }

    /// <summary>A foreleg's knee is free of its elbow; a hind leg's tendons make the hock fold with the stifle.</summary>
    private void Plier(float pli, float flexion)
    {
        Milieu.RotationLocale = Tangage(avant ? -pli : pli);
        Canon.RotationLocale = Tangage(avant ? flexion : -pli - flexion);
    }
}
