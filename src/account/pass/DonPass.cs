namespace Corvalet.Account;

/// <summary>The reward of one lane of a tier.</summary>
public sealed record DonPass
{
    internal DonPass(Json json)
    {
        Pieces = json.Entier("pieces", Mesure.Compte);
        Jetons = json.Entier("jetons", Mesure.Compte);
        Article = json.Extraire("article", Libelle.Code);
        Pris = json.Vrai("pris");
    }

    public int Pieces { get; }

    public int Jetons { get; }

    /// <summary>An article's code, or empty.</summary>
    public string Article { get; }

    public bool Pris { get; }
}
