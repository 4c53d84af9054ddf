namespace Corvalet.Art;

/// <summary>What a part of a building is made of; each is a sub-mesh.</summary>
internal enum Matiere
{
    Enduit,
    Toiture,
    Verre,
    Spots,
    Panneaux,
    Public,
}
