namespace Corvalet.Account;

/// <summary>An achievement, earned or not.</summary>
public sealed record Succes
{
    internal Succes(Json json)
    {
        Code = json.Extraire("code");
        Titre = json.Extraire("titre");
        Explication = json.Extraire("explication");
        Date = json.Extraire("date");
        Xp = json.Entier("xp");
        Obtenu = json.Vrai("obtenu");
    }

    public string Code { get; }

    public string Titre { get; }

    public string Explication { get; }

    /// <summary>When it was earned, as the service writes it.</summary>
    public string Date { get; }

    public int Xp { get; }

    public bool Obtenu { get; }
}
