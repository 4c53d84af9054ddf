using System.Numerics;
using Corvalet.Engine;
using Corvalet.World;

namespace Corvalet.Art;

/// <summary>Builds walls, roofs and windows into one mesh. A building's front faces −x, and its length runs along z.</summary>
internal sealed class Macon
{
    private const float LargeurDeBaie = 6f;

    private static readonly Vector3 VersLeJour = new(-0.7f, 0.7f, 0f);

    public Modeleur Modeleur { get; } = new();

    /// <summary>Sets what the next pieces are made of.</summary>
    public Macon En(Matiere matiere, Couleur? couleur = null)
    {
        (Modeleur.SousMaillage, Modeleur.Couleur) = ((int)matiere, couleur ?? Couleur.Blanc);
        return this;
    }

    public Macon Peint(Couleur couleur) => En(Matiere.Enduit, couleur);

    /// <summary>A flat face, textured in metres, from its corners as its front shows them.</summary>
    /// <param name="jourEnBas">Darkens the lower edge below 1, where less of the sky reaches.</param>
    public void Pan(Vector3 basGauche, Vector3 hautGauche, Vector3 hautDroit, Vector3 basDroit, float jourEnBas = 1f)
    {
        Vector3 normale = Vector3.Cross(hautDroit - basGauche, basDroit - hautGauche).Unitaire();
        Vector3 droite = (basDroit - basGauche).Unitaire();
        Vector3 haut = Vector3.Cross(droite, normale);
        int Coin(Vector3 point, float jour) => Modeleur.Ajouter(new Sommet(
            point, new Vector2(Vector3.Dot(point, droite), Vector3.Dot(point, haut)), normale, Modeleur.Couleur.Nuancer(jour)));

        Modeleur.Quad(Coin(basGauche, jourEnBas), Coin(hautGauche, 1f), Coin(hautDroit, 1f), Coin(basDroit, jourEnBas));
    }

    /// <summary>A box between two corners, the lesser first.</summary>
    public void Bloc(Vector3 min, Vector3 max)
    {
        Vector3 monte = Vector3.UnitY * (max.Y - min.Y);
        Vector3[] pieds = Pourtour(min, max);
        for (int i = 0; i < 4; i++)
            Pan(pieds[i], pieds[i] + monte, pieds[(i + 1) % 4] + monte, pieds[(i + 1) % 4], jourEnBas: 0.84f);

        Pan(pieds[0] + monte, pieds[3] + monte, pieds[2] + monte, pieds[1] + monte);
        Pan(pieds[0], pieds[1], pieds[2], pieds[3]);
    }

    /// <summary>One storey of glass all round a box, in whole panes.</summary>
    public void Verriere(Vector3 min, Vector3 max)
    {
        En(Matiere.Verre);
        Vector3 monte = Vector3.UnitY * (max.Y - min.Y);
        Vector3[] pieds = Pourtour(min, max);
        for (int i = 0; i < 4; i++)
        {
            (Vector3 gauche, Vector3 droite) = (pieds[i], pieds[(i + 1) % 4]);
            float baies = MathF.Ceiling(Vector3.Distance(gauche, droite) / LargeurDeBaie * 4f) / 4f;
            Modeleur.Face(gauche, gauche + monte, droite + monte, droite, new Rectangle(0f, 0f, baies, 1f));
        }
    }

    /// <inheritdoc cref="Objets.Plaque"/>
    public void Plaque(Vector3 pied, Vector3 face, float largeur, float hauteur, Rectangle? image = null) =>
        Modeleur.Plaque(pied, face, largeur, hauteur, image);

    /// <summary>A hipped roof over the rectangle between two corners of its eaves; over a square, a pyramid.</summary>
    public void Toit(Vector3 min, Vector3 max, float hauteur)
    {
        float demi = MathF.Min(max.X - min.X, max.Z - min.Z) / 2f;
        Vector3[] egouts = Pourtour(min, max);
        Vector3[] faite = Pourtour(min + new Vector3(demi, hauteur, demi), max - new Vector3(demi, 0f, demi));
        for (int i = 0; i < 4; i++)
            Pan(egouts[i], faite[i], faite[(i + 1) % 4], egouts[(i + 1) % 4]);

        Peint(Couleur.Gris(0.6f)).Pan(egouts[0], egouts[1], egouts[2], egouts[3]);
    }

    public void Barre(Vector3 de, Vector3 a, float rayon) => Modeleur.Tube([de, a], rayon, 4);

    /// <summary>One person, as two crossed cards lit from the front and above.</summary>
    public void Spectateur(Vector3 pied, int silhouette, float lacet)
    {
        for (int carte = 0; carte < 2; carte++)
        {
            Vector3 droite = Rotations.Lacet(lacet + 90f * carte) * Vector3.UnitX * PlancheDuPublic.LargeurDebout;
            Figurants(pied - droite / 2f, pied + droite / 2f, PlancheDuPublic.HauteurDebout, PlancheDuPublic.Debout(silhouette));
        }
    }

    /// <summary>An upright card of the crowd's sheet.</summary>
    public void Figurants(Vector3 gauche, Vector3 droite, float hauteur, Rectangle image) => Modeleur.Carte((u, v) =>
        new Sommet(Vector3.Lerp(gauche, droite, u) + Vector3.UnitY * hauteur * v, image.Point(u, v), VersLeJour));

    public Rendu Terminer(string nom, Matieres matieres) => new(
        Modeleur.Terminer(nom),
        matieres.Enduit, matieres.Toiture, matieres.Verre, matieres.Spots, matieres.Panneaux, matieres.Public);

    /// <summary>The corners of a box's floor, each to the right of the last as seen from outside.</summary>
    private static Vector3[] Pourtour(Vector3 min, Vector3 max) =>
        [min, new(max.X, min.Y, min.Z), new(max.X, min.Y, max.Z), new(min.X, min.Y, max.Z)];
}
