using System.Numerics;

namespace Corvalet.Engine;

/// <summary>One way in which a human bone turns, from a figure that faces +z with its arms held straight out.</summary>
/// <param name="Axe">In the figure's frame.</param>
/// <param name="Min">The angle in degrees at −1.</param>
/// <param name="Neutre">The angle at 0.</param>
/// <param name="Max">The angle at 1.</param>
public sealed record Muscle(string Nom, OsHumain Os, Vector3 Axe, float Min, float Neutre, float Max)
{
    /// <summary>Those of one bone apply in this order.</summary>
    public static IReadOnlyList<Muscle> Tous { get; } =
    [
        new("Dos gauche-droite", OsHumain.Colonne, -Vector3.UnitZ, -40f, 0f, 40f),
        new("Buste gauche-droite", OsHumain.Poitrine, -Vector3.UnitZ, -40f, 0f, 40f),
        new("Tête bas-haut", OsHumain.Tete, -Vector3.UnitX, -40f, 0f, 40f),
        new("Tête gauche-droite", OsHumain.Tete, Vector3.UnitY, -60f, 0f, 60f),
        new("Bras G bas-haut", OsHumain.BrasG, -Vector3.UnitZ, -88f, -50f, 76f),
        new("Bras G dedans-dehors", OsHumain.BrasG, -Vector3.UnitY, -115f, -22f, 40f),
        new("Avant-bras G extension", OsHumain.AvantBrasG, new Vector3(0f, -1f, 0.8f), -165f, -160f, 0f),
        new("Bras D bas-haut", OsHumain.BrasD, Vector3.UnitZ, -88f, -50f, 76f),
        new("Bras D dedans-dehors", OsHumain.BrasD, Vector3.UnitY, -115f, -22f, 40f),
        new("Avant-bras D extension", OsHumain.AvantBrasD, new Vector3(0f, 1f, -0.8f), -165f, -160f, 0f),
    ];

    internal Quaternion Rotation(float valeur) =>
        Rotations.Autour(Axe, Calcul.Melanger(Neutre, valeur < 0f ? Min : Max, MathF.Abs(valeur)));
}
