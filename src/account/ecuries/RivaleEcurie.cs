namespace Corvalet.Account;

/// <summary>Another club, and the duels that the player's has won, lost and drawn against it.</summary>
public sealed record RivaleEcurie
{
    internal RivaleEcurie(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Nom = json.Extraire("nom", Libelle.NomEcurie);
        Tag = json.Extraire("tag", Libelle.Tag);
        Gagnes = json.Entier("gagnes", Mesure.Compte);
        Perdus = json.Entier("perdus", Mesure.Compte);
        Nuls = json.Entier("nuls", Mesure.Compte);
    }

    public long Id { get; }

    public string Nom { get; }

    public string Tag { get; }

    public int Gagnes { get; }

    public int Perdus { get; }

    public int Nuls { get; }
}
