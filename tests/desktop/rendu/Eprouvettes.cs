/*
 * Builds scene objects for the renderer tests: Poser hangs a mesh and its material on a new node,
 * and Bras models a tube bound to two bones.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Desktop.Tests;

/// <summary>Things to put in front of the renderer.</summary>
internal static class Eprouvettes
{
    public static Rendu Poser(Maillage maillage, Materiau materiau, Vector3 position, Vector3? echelle = null) =>
        new Noeud(materiau.Nom) { Position = position, EchelleLocale = echelle ?? Vector3.One }.Ajouter(
            new Rendu(maillage, materiau));

    /// <summary>An upright skinned tube, 3 m tall.</summary>
    /// <returns>The bone that bends it half-way up.</returns>
    public static Noeud Bras(Vector3 pied, Materiau materiau)
    {
        var epaule = new Noeud("Épaule") { Position = pied };
        Noeud coude = epaule.Enfant("Coude", new Vector3(0f, 1.5f, 0f));
        var modeleur = new Modeleur();
        modeleur.Nappe(16, 24, (colonne, rangee) =>
        {
            // Rows are 1/8 m apart, so row 24 reaches 3 m, where the radius drops to 0 and closes
            // the tip. The weights pass from shoulder to elbow between 1.1 and 1.9, centred on the
            // joint at 1.5.
            float hauteur = rangee / 8f;
            Vector3 position = Rotations.Lacet(-22.5f * colonne) * new Vector3(rangee == 24 ? 0f : 0.25f, hauteur, 0f);
            return new Sommet(position, Poids: PoidsOs.Entre(0, 1, Calcul.Adoucir(1.1f, 1.9f, hauteur)));
        });
        RenduArticule.Lier(epaule, modeleur.Terminer("Bras"), [epaule, coude], materiau);
        return coude;
    }
}
