using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>A sulky's wheel, about the x axis: a thin tyre, and a domed disc painted with blades that show it turning.</summary>
internal static class RoueDeSulky
{
    public const float Rayon = 0.33f;

    private const float RayonDeJante = 0.298f;
    private const int Lames = 3;

    private static readonly Matrix4x4 SurLEssieu = Matrix4x4.CreateRotationZ(MathF.PI / 2f);

    // Radius, and place along the axle.
    private static readonly Vector2[] Pneu = [new(0.292f, -0.021f), new(Rayon, 0f), new(0.292f, 0.021f)];

    /// <returns>The discs.</returns>
    public static Rendu[] Monter(Noeud[] roues)
    {
        Finesse.Niveaux pneu = Finesse.Decliner("Pneu", ModelerLePneu);
        Finesse.Niveaux flasque = Finesse.Decliner("Flasque", ModelerLaFlasque);
        var gomme = new Materiau("Gomme") { Couleur = Couleur.Gris(0.11f), Lisse = 0.2f };
        var laque = new Materiau("Flasque") { Texture = Texture.Calculer("Flasque", 128, 128, Decor), Lisse = 0.6f };
        foreach (Noeud roue in roues)
            pneu.Montrer(roue, gomme);

        return [.. roues.Select(roue => flasque.Montrer(roue.Enfant("Flasque"), laque))];
    }

    /// <summary>A wheel with few sides would be seen to bump along.</summary>
    private static int Cotes(Finesse finesse) => finesse.Cotes(24) + 4;

    private static void ModelerLePneu(Modeleur modeleur, Finesse finesse)
    {
        modeleur.Repere = SurLEssieu;
        modeleur.Revolution(Pneu, Cotes(finesse));
    }

    private static void ModelerLaFlasque(Modeleur modeleur, Finesse finesse)
    {
        int cotes = Cotes(finesse);
        foreach (int face in Symetrie.Cotes)
        {
            modeleur.Repere = SurLEssieu * Symetrie.Miroir(face);
            int moyeu = modeleur.Ajouter(new Sommet(0.036f * Vector3.UnitY, new Vector2(0.5f), Vector3.UnitY));
            for (int i = 0; i < cotes; i++)
            {
                (float sinus, float cosinus) = float.SinCosPi(2f * i / cotes);
                var position = new Vector3(RayonDeJante * cosinus, 0.018f, RayonDeJante * sinus);
                modeleur.Ajouter(new Sommet(position, new Vector2(1f + cosinus, 1f + sinus) / 2f, position with { Y = 1f }));
                modeleur.Triangle(moyeu, moyeu + 1 + (i + 1) % cotes, moyeu + 1 + i);
            }
        }
    }

    /// <summary>White takes the sulky's colour; the hub, the rim and the curved blades are carbon.</summary>
    private static Couleur Decor(float u, float v)
    {
        var point = new Vector2(2f * u - 1f, 2f * v - 1f);
        float rayon = point.Length();
        float lame = MathF.Sin(Lames * (MathF.Atan2(point.Y, point.X) + 1.3f * rayon)) - float.Lerp(0.2f, 1.15f, rayon);
        float anneau = Calcul.Adoucir(0.17f, 0.19f, rayon) * Calcul.Adoucir(0.87f, 0.85f, rayon);
        return Couleur.Gris(float.Lerp(0.14f, 1f, anneau * Calcul.Adoucir(0.05f, -0.05f, lame)));
    }
}
