using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Interface;

/// <summary>One coat of paint on a small picture: a shape in a colour.</summary>
internal readonly record struct Couche(Forme Forme, Couleur Couleur)
{
    private const int Cote = 128;
    private const int PointsParCote = 3;

    /// <summary>Lays coats on a transparent square, the first underneath.</summary>
    public static Texture Peindre(string nom, Couche[] couches) => Texture.Calculer(nom, Cote, Cote, (u, v) =>
    {
        // Empty texels take the first colour, since filtering blends them into the outline.
        Couleur peint = couches[0].Couleur with { A = 0f };
        foreach (Couche couche in couches)
            peint = couche.Recouvrir(peint, new Vector2(u, v) * 2f - Vector2.One);

        return peint;
    });

    private Couleur Recouvrir(Couleur dessous, Vector2 centre)
    {
        float alpha = Couleur.A * Couverture(centre);
        if (alpha == 0f)
            return dessous;

        float total = alpha + (1f - alpha) * dessous.A;
        return Couleur.Melanger(dessous, Couleur, alpha / total) with { A = total };
    }

    /// <summary>The share of a texel that the shape covers.</summary>
    private float Couverture(Vector2 centre)
    {
        const float pas = 2f / (Cote * PointsParCote);
        int dedans = 0;
        for (int ligne = -1; ligne <= 1; ligne++)
        {
            for (int colonne = -1; colonne <= 1; colonne++)
                dedans += Forme.Contient(centre.X + colonne * pas, centre.Y + ligne * pas) ? 1 : 0;
        }

        return (float)dedans / (PointsParCote * PointsParCote);
    }
}
