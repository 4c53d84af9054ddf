using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>One simple shape, placed in its parent's frame.</summary>
/// <param name="Tangage">In degrees; positive lowers the front.</param>
internal sealed record Forme(
    string Nom, Maillage Maillage, Vector3 Position, Vector3 Echelle, Couleur Couleur, float Tangage = 0f)
{
    public static readonly Couleur Noir = new(0.08f, 0.08f, 0.09f);

    /// <summary>In degrees, about the forward axis.</summary>
    public float Roulis { get; init; }

    public static void Assembler(Noeud parent, Materiau materiau, params ReadOnlySpan<Forme> formes)
    {
        foreach (Forme forme in formes)
        {
            Noeud noeud = parent.Enfant(forme.Nom, forme.Position);
            noeud.RotationLocale = Rotations.Euler(forme.Tangage, 0f, forme.Roulis);
            noeud.EchelleLocale = forme.Echelle;
            noeud.Ajouter(new Rendu(forme.Maillage, materiau) { Couleur = forme.Couleur });
        }
    }
}
