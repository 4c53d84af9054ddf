namespace Corvalet.Desktop;

/// <summary>
/// The switches of the shaders: <see cref="DeuxCascades"/> defines <c>DEUX_CASCADES</c>, and so on. They are compiled in rather
/// than tested, because a software renderer pays for both sides of every branch.
/// </summary>
[Flags]
internal enum Variantes
{
    Aucune = 0,
    ProfondeurNative = 1 << 0,
    Articule = 1 << 1,
    CarteOmbres = 1 << 2,
    Texture = 1 << 3,
    Variation = 1 << 4,
    Decoupee = 1 << 5,
    Transparente = 1 << 6,
    Additive = 1 << 7,
    Eclairee = 1 << 8,
    Brillante = 1 << 9,
    Retournee = 1 << 10,
    Ombres = 1 << 11,
    DeuxCascades = 1 << 12,
    Etalonnage = 1 << 13,
    Vignette = 1 << 14,
    Aberration = 1 << 15,
    Distorsion = 1 << 16,
    Flou = 1 << 17,
    Occlusion = 1 << 18,
    Lissage = 1 << 19,
    LissageFin = 1 << 20,
    Nettete = 1 << 21,
    Sommaire = 1 << 22,
    ArrierePlan = 1 << 23,
    Agrandie = 1 << 24,
}
