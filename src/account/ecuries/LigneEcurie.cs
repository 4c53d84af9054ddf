namespace Corvalet.Account;

/// <summary>A row of the list of clubs.</summary>
public sealed record LigneEcurie
{
    internal LigneEcurie(Json json)
    {
        Rang = json.Entier("rang");
        Id = json.Lire("id");
        Nom = json.Extraire("nom");
        Tag = json.Extraire("tag");
        Devise = json.Extraire("devise");
        Points = json.Entier("points");
        Membres = json.Entier("membres");
        DuelsGagnes = json.Entier("duelsGagnes");
        DuelsPerdus = json.Entier("duelsPerdus");
        Ouverte = json.Vrai("ouverte");
    }

    public int Rang { get; }

    public long Id { get; }

    public string Nom { get; }

    public string Tag { get; }

    public string Devise { get; }

    public int Points { get; }

    public int Membres { get; }

    public int DuelsGagnes { get; }

    public int DuelsPerdus { get; }

    public bool Ouverte { get; }
}
