namespace Corvalet.Desktop;

/// <summary>The texture units. A shader names its sampler <c>u</c> and the unit's name.</summary>
internal enum Unite
{
    Texture,
    Variation,
    CarteOmbres,
    Profondeur,
    Occlusion,
    ArrierePlan,
}
