namespace Corvalet.Account;

/// <summary>A friend, or a player with whom a request is pending.</summary>
public sealed record Ami
{
    public const string Accepte = "ami";
    public const string DemandeRecue = "demande-recue";
    public const string DemandeEnvoyee = "demande-envoyee";

    internal Ami(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Pseudo = json.Extraire("pseudo", Libelle.Pseudo);
        Pays = json.Extraire("pays", Libelle.Pays);
        Niveau = json.Entier("niveau", Mesure.Niveau);
        EnLigne = json.Vrai("enLigne");
        Reunion = json.Extraire("reunion", Libelle.Code);
        Lien = json.Extraire("lien", Libelle.Code, Accepte);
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
