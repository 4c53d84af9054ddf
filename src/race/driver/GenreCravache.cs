using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>The driver's long whip or the jockey's crop: its segments, shared by all who carry it, and how it is held.</summary>
/// <param name="Repos">Where it points at rest, in the frame that the rider sits in.</param>
/// <param name="Coup">Where it points at the height of a stroke.</param>
internal sealed record GenreCravache(Vector3 Repos, Vector3 Coup, GenreCravache.Segment[] Segments)
{
    private const int Cotes = 8;

    private static readonly Vector3 TailleClaquette = new(0.025f, 0.18f, 0.0056f);

    // Radius and height in metres, the hand being at height 0.
    private static readonly Vector2[] ProfilAttele =
    [
        new(0.0125f, -0.13f), new(0.0098f, -0.118f), new(0.0092f, 0.14f), new(0.0066f, 0.165f),
        new(0.0024f, 1.08f), new(0.0011f, 1.095f), new(0.0007f, 1.35f),
    ];

    private static readonly Vector2[] ProfilJockey =
        [new(0.011f, -0.09f), new(0.0092f, -0.078f), new(0.0088f, 0.11f), new(0.0062f, 0.13f), new(0.0036f, 0.49f)];

    // The height at which each segment ends, and its droop in degrees.
    private static readonly (float, float)[] CoupesAttele =
        [(0.165f, 0f), (0.42f, 1.2f), (0.66f, 2f), (0.88f, 3f), (1.08f, 4.5f), (1.22f, 9f), (1.35f, 13f)];

    private static readonly (float, float)[] CoupesJockey = [(0.13f, 0f), (0.31f, 0.8f), (0.49f, 1.2f)];

    public static GenreCravache Attele { get; } = new(
        new Vector3(0.16f, 0.74f, -0.64f).Unitaire(),
        new Vector3(0.06f, 0.8f, 0.58f).Unitaire(),
        Decouper(ProfilAttele, CoupesAttele, claquette: false));

    public static GenreCravache Jockey { get; } = new(
        new Vector3(0.28f, -0.9f, -0.3f).Unitaire(),
        new Vector3(0.3f, -0.7f, -0.62f).Unitaire(),
        Decouper(ProfilJockey, CoupesJockey, claquette: true));

    private static Segment[] Decouper(Vector2[] profil, (float Fin, float Flexion)[] coupes, bool claquette) =>
    [
        .. coupes.Select((coupe, i) =>
        {
            (float debut, float origine) = i == 0 ? (profil[0].Y, 0f) : (coupes[i - 1].Fin, coupes[i - 1].Fin);
            Maillage troncon = Troncon(profil, debut, coupe.Fin, origine, claquette && i == coupes.Length - 1);
            return new Segment(troncon, coupe.Fin - origine, coupe.Flexion);
        }),
    ];

    private static Maillage Troncon(Vector2[] profil, float debut, float fin, float origine, bool claquette)
    {
        Vector2[] anneaux = [Anneau(profil, debut), .. profil.Where(p => p.Y > debut && p.Y < fin), Anneau(profil, fin)];
        var modeleur = new Modeleur { Repere = Matrix4x4.CreateTranslation(0f, -origine, 0f) };

        // The first ring is closed: the butt faces the camera in the view from the seat.
        modeleur.Revolution([new(0f, debut), anneaux[0]], Cotes);
        modeleur.Revolution(anneaux, Cotes);
        if (claquette)
            modeleur.Boite(new Vector3(0f, fin + TailleClaquette.Y / 2f, 0f), TailleClaquette);

        return modeleur.Terminer("Tronçon de cravache");
    }

    private static Vector2 Anneau(Vector2[] profil, float hauteur)
    {
        int haut = Array.FindIndex(profil, 1, point => point.Y >= hauteur);
        return Vector2.Lerp(profil[haut - 1], profil[haut], Calcul.Rampe(profil[haut - 1].Y, profil[haut].Y, hauteur));
    }

    /// <param name="Avance">The metres from its origin to the next one's.</param>
    /// <param name="Flexion">The degrees by which it droops from the one before.</param>
    public sealed record Segment(Maillage Maillage, float Avance, float Flexion);
}
