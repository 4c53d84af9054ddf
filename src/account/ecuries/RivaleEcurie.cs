namespace Corvalet.Account;

/// <summary>Another club, and the duels that the player's has won, lost and drawn against it.</summary>
public sealed record RivaleEcurie
{
    internal RivaleEcurie(Json json)
    {
        Id = json.Lire("id");
        Nom = json.Extraire("nom");
        Tag = json.Extraire("tag");
        Gagnes = json.Entier("gagnes");
        Perdus = json.Entier("perdus");
        Nuls = json.Entier("nuls");
    }

    public long Id { get; }

    public string Nom { get; }

    public string Tag { get; }

    public int Gagnes { get; }

    public int Perdus { get; }

    public int Nuls { get; }
}
