namespace Corvalet.Account;

/// <summary>An achievement, earned or not.</summary>
public sealed record Succes
{
    internal Succes(Json json)
    {
        Code = json.Extraire("code", Libelle.Code);
        Titre = json.Extraire("titre", Libelle.Titre);
        Explication = json.Extraire("explication", Libelle.Explication);
        Date = json.Extraire("date", Libelle.Code);
        Xp = json.Entier("xp", Mesure.Compte);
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
