namespace Corvalet.Engine;

/// <summary>The bones of a human figure, each after its parent.</summary>
public enum OsHumain
{
    Hanches,
    Colonne,
    Poitrine,
    Cou,
    Tete,
    EpauleG,
    BrasG,
    AvantBrasG,
    MainG,
    EpauleD,
    BrasD,
    AvantBrasD,
    MainD,
    CuisseG,
    JambeG,
    PiedG,
    CuisseD,
    JambeD,
    PiedD,
}
