namespace Corvalet.Account;

/// <summary>A challenge of the day.</summary>
public sealed record Defi
{
    internal Defi(Json json)
    {
        Code = json.Extraire("code");
        Titre = json.Extraire("titre");
        Mode = json.Extraire("mode");
        Cible = json.Entier("cible", 1);
        Xp = json.Entier("xp");
        Avance = json.Entier("avance");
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
