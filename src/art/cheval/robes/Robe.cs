using Corvalet.Engine;

namespace Corvalet.Art;

/// <summary>The colours and the markings of a coat.</summary>
/// <param name="Extremites">The colour of the lower legs and of the ears' tips.</param>
/// <param name="Pommelure">How much lighter than the coat its dapples are.</param>
/// <param name="Etoile">The half-width of the white star on the forehead, in metres.</param>
/// <param name="Liste">The half-width of the white stripe down the face.</param>
/// <param name="BalzanesAvant">How high the white socks of the forelegs reach.</param>
internal sealed record Robe(
    string Nom,
    Couleur Poil,
    Couleur Extremites,
    Couleur Crins,
    float Pommelure = 0.04f,
    float Etoile = 0f,
    float Liste = 0f,
    float BalzanesAvant = 0f,
    float BalzanesArriere = 0f)
{
    /// <summary>In the order in which the race numbers them.</summary>
    public static IReadOnlyList<Robe> Toutes { get; } =
    [
        new("bai", Couleur.Hex(0x824C32), Couleur.Hex(0x201A19), Couleur.Hex(0x2D292A), Etoile: 0.022f, BalzanesArriere: 0.21f),
        new("noir", Couleur.Hex(0x373234), Couleur.Hex(0x1D1B1C), Couleur.Hex(0x2D2B2F), Etoile: 0.026f, Liste: 0.007f),
        new("gris", Couleur.Hex(0xB9B7B5), Couleur.Hex(0x4A4849), Couleur.Hex(0xB2AEA8), Pommelure: 0.26f),
        new("alezan", Couleur.Hex(0xA2623A), Couleur.Hex(0x8A4A26), Couleur.Hex(0xB58F68),
            Etoile: 0.03f, Liste: 0.018f, BalzanesAvant: 0.22f, BalzanesArriere: 0.36f),
        new("bai brun", Couleur.Hex(0x5E3D2B), Couleur.Hex(0x1C1818), Couleur.Hex(0x2A2626),
            Pommelure: 0.1f, BalzanesArriere: 0.13f),
    ];
}
