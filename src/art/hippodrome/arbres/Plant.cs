using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>One tree or bush of the site.</summary>
internal readonly record struct Plant(Essence Essence, Vector3 Pied, float Echelle, float Angle, Couleur Teinte)
{
    /// <summary>The crown's, in metres.</summary>
    public float Rayon => Essence.Silhouette(0.35f) * Essence.Cote * Echelle;

    public float Hauteur => Essence.Cime * Essence.Cote * Echelle;
}
