namespace Corvalet.Art;

/// <summary>The horse's bones. From <see cref="Oreille"/> on they come in pairs; a limb runs downwards.</summary>
internal enum OsCheval
{
    Tronc,
    Bassin,
    Encolure0,
    Encolure1,
    Encolure2,
    Crane,
    Criniere0,
    Criniere1,
    Criniere2,
    Queue0,
    Queue1,
    Queue2,
    Queue3,
    Oreille,
    PorteBrancard,
    Epaule,
    Bras,
    AvantBras,
    Canon,
    Anterieur,
    SabotAvant,
    Cuisse,
    Jambe,
    Jarret,
    Posterieur,
    SabotArriere,
}
