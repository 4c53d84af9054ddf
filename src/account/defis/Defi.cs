namespace Corvalet.Account;

/// <summary>A challenge of the day.</summary>
public sealed record Defi
{
    internal Defi(Json json)
    {
        Code = json.Extraire("code", Libelle.Code);
        Titre = json.Extraire("titre", Libelle.Titre);
        Mode = json.Extraire("mode", Libelle.Code);
        Cible = json.Entier("cible", Mesure.Compte, 1);
        Xp = json.Entier("xp", Mesure.Compte);
        Avance = json.Entier("avance", Mesure.Compte);
        Fait = json.Vrai("fait");
    }

    public string Code { get; }

    public string Titre { get; }

    /// <summary>"public" when only public meetings count.</summary>
    public string Mode { get; }

    public int Cible { get; }

    public int Xp { get; }

    /// <summary>The progress towards <see cref="Cible"/>.</summary>
    public int Avance { get; }

    public bool Fait { get; }
}
