/*
 * Reads one club of the search list from JSON; Clubs.Chercher builds these rows and replaces the
 * previous ones. A row carries only summary figures, while FicheEcurie holds the full sheet.
 */
namespace Corvalet.Account;

/// <summary>A row of the list of clubs.</summary>
public sealed record LigneEcurie
{
    internal LigneEcurie(Json json)
    {
        Rang = json.Entier("rang", Mesure.Compte);
        Id = json.Lire("id", Mesure.Identifiant);
        Nom = json.Extraire("nom", Libelle.NomEcurie);
        Tag = json.Extraire("tag", Libelle.Tag);
        Devise = json.Extraire("devise", Libelle.Devise);
        Points = json.Entier("points", Mesure.Compte);
        // A head count here, whereas the same key in a club's sheet holds the list of members.
        Membres = json.Entier("membres", Mesure.Compte);
        DuelsGagnes = json.Entier("duelsGagnes", Mesure.Compte);
        DuelsPerdus = json.Entier("duelsPerdus", Mesure.Compte);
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
