namespace Corvalet.Account;

/// <summary>A friend, or a player with whom a request is pending.</summary>
public sealed record Ami
{
    public const string Accepte = "ami";
    public const string DemandeRecue = "demande-recue";
    public const string DemandeEnvoyee = "demande-envoyee";

    internal Ami(Json json)
    {
        Id = json.Lire("id");
        Pseudo = json.Extraire("pseudo");
        Pays = json.Extraire("pays");
        Niveau = json.Entier("niveau", 1);
        EnLigne = json.Vrai("enLigne");
        Reunion = json.Extraire("reunion");
        Lien = json.Extraire("lien", Accepte);
    }

    public long Id { get; }

    public string Pseudo { get; }

    public string Pays { get; }

    public int Niveau { get; }

    public bool EnLigne { get; }

    /// <summary>The code of the meeting that the friend is in, or empty.</summary>
    public string Reunion { get; }

    /// <summary>One of the three constants.</summary>
    public string Lien { get; }

    public bool EstAmi => Lien == Accepte;
}
