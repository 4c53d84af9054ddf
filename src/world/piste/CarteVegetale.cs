using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>A plant drawn as two crossed squares of an atlas. Lengths are metres at scale 1.</summary>
/// <param name="VueB">The view at a right angle to <paramref name="VueA"/>.</param>
/// <param name="SousSol">How far the squares reach below the plant's foot.</param>
public readonly record struct CarteVegetale(string Nom, Rectangle VueA, Rectangle VueB, float Cote, float SousSol, float Hauteur)
{
    public const string NomBuisson = "buisson";

    public bool EstBuisson => Nom == NomBuisson;

    /// <summary>Adds one such plant to a mesh, turned by an angle in degrees.</summary>
    public void Planter(Modeleur modeleur, Vector3 pied, float echelle, float angle)
    {
        AjouterVue(modeleur, VueA, pied, echelle, angle);
        AjouterVue(modeleur, VueB, pied, echelle, angle - 90f);
    }

    private void AjouterVue(Modeleur modeleur, Rectangle vue, Vector3 pied, float echelle, float lacet)
    {
        Vector3 largeur = Rotations.Lacet(lacet) * Vector3.UnitX * (Cote * echelle);
        Vector3 haut = Vector3.UnitY * (Cote * echelle);
        Vector3 basGauche = pied - largeur / 2f - Vector3.UnitY * (SousSol * echelle);
        Vector3 coeur = pied + Vector3.UnitY * (Hauteur * echelle * 0.62f);

        modeleur.Carte((u, v) =>
        {
            Vector3 position = basGauche + largeur * u + haut * v;
            return new Sommet(position, vue.Point(u, v), NormaleDeCouronne(position - coeur));
        });
    }

    /// <summary>Lights a flat card like a rounded crown that leans towards the sky.</summary>
    private static Vector3 NormaleDeCouronne(Vector3 depuisLeCoeur) =>
        ((depuisLeCoeur * new Vector3(1f, 0.6f, 1f)).Unitaire() + Vector3.UnitY * 0.9f).Unitaire();
}
