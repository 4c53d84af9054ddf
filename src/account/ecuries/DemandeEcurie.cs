namespace Corvalet.Account;

/// <summary>A player who asks to join the club.</summary>
public sealed record DemandeEcurie
{
    internal DemandeEcurie(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        Niveau = json.Entier("niveau", Mesure.Niveau);
    }

    public long Id { get; }

    public string Pseudo { get; }

    public int Niveau { get; }
}
