namespace Corvalet.Account;

/// <summary>A player who asks to join the club.</summary>
public sealed record DemandeEcurie
{
    internal DemandeEcurie(Json json)
    {
        Id = json.Lire("id");
        Pseudo = json.Extraire("pseudo");
        Niveau = json.Entier("niveau", 1);
    }

    public long Id { get; }

    public string Pseudo { get; }

    public int Niveau { get; }
}
