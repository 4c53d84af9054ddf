/*
 * Turns one article of the shop's answer into a read-only record, which Boutique builds anew each
 * time it refills its list.
 */
namespace Corvalet.Account;

/// <summary>An article as the service lists it, with what the player holds of it.</summary>
public sealed record ArticleBoutique
{
    internal ArticleBoutique(Json json)
    {
        Code = json.Extraire("code", Libelle.Code);
        Famille = json.Extraire("famille", Libelle.Code);
        Nom = json.Extraire("nom", Libelle.Nom);
        Description = json.Extraire("description", Libelle.Explication);
        Prix = json.Entier("prix", Mesure.Compte);
        // The fallback is 1, so an article listed without a maximum can be held once.
        Maximum = json.Entier("maximum", Mesure.Compte, 1);
        Quantite = json.Entier("quantite", Mesure.Compte);
        // Read from the answer, not worked out from Quantite and Maximum.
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
