namespace Corvalet.Account;

/// <summary>An article as the service lists it, with what the player holds of it.</summary>
public sealed record ArticleBoutique
{
    internal ArticleBoutique(Json json)
    {
        Code = json.Extraire("code");
        Famille = json.Extraire("famille");
        Nom = json.Extraire("nom");
        Description = json.Extraire("description");
        Prix = json.Entier("prix");
        Maximum = json.Entier("maximum", 1);
        Quantite = json.Entier("quantite");
        Acquis = json.Vrai("acquis");
    }

    public string Code { get; }

    public string Famille { get; }

    public string Nom { get; }

    public string Description { get; }

    /// <summary>In coins.</summary>
    public int Prix { get; }

    public int Maximum { get; }

    public int Quantite { get; }

    public bool Acquis { get; }
}
