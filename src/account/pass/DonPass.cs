namespace Corvalet.Account;

/// <summary>The reward of one lane of a tier.</summary>
public sealed record DonPass
{
    internal DonPass(Json json)
    {
        Pieces = json.Entier("pieces");
        Jetons = json.Entier("jetons");
        Article = json.Extraire("article");
        Pris = json.Vrai("pris");
    }

    public int Pieces { get; }

    public int Jetons { get; }

    /// <summary>An article's code, or empty.</summary>
    public string Article { get; }

    public bool Pris { get; }
}
