namespace Corvalet.Account;

/// <summary>A club's sheet. The service writes the club's own keys ahead of its lists, which use the same names.</summary>
public sealed record FicheEcurie
{
    internal FicheEcurie(Json json)
    {
        Id = json.Lire("id", Mesure.Identifiant);
        Nom = json.Extraire("nom", Libelle.NomEcurie);
        Tag = json.Extraire("tag", Libelle.Tag);
        Devise = json.Extraire("devise", Libelle.Devise);
        MonRole = json.Extraire("monRole", Libelle.Code);
        Couleur = json.Entier("couleur", Mesure.Compte);
        Motif = json.Entier("motif", Mesure.Compte);
        Points = json.Entier("points", Mesure.Compte);
        Rang = json.Entier("rang", Mesure.Compte);
        DuelsGagnes = json.Entier("duelsGagnes", Mesure.Compte);
        DuelsPerdus = json.Entier("duelsPerdus", Mesure.Compte);
        DuelsNuls = json.Entier("duelsNuls", Mesure.Compte);
        Ouverte = json.Vrai("ouverte");
        Complete = json.Vrai("complete");
        Rivales = json.Objets("duels", rivale => new RivaleEcurie(rivale));
        Membres = json.Objets("membres", membre => new MembreEcurie(membre));
        Demandes = json.Objets("demandes", demande => new DemandeEcurie(demande));
    }

    public long Id { get; }

    public string Nom { get; }

    public string Tag { get; }

    public string Devise { get; }

    /// <summary>One of the roles of <see cref="MembreEcurie"/>; empty for a player who is not a member.</summary>
    public string MonRole { get; }

    public int Couleur { get; }

    public int Motif { get; }

    public int Points { get; }

    public int Rang { get; }

    public int DuelsGagnes { get; }

    public int DuelsPerdus { get; }

    public int DuelsNuls { get; }

    /// <summary>Anyone may join at once, with no request.</summary>
    public bool Ouverte { get; }

    public bool Complete { get; }

    public IReadOnlyList<RivaleEcurie> Rivales { get; }

    public IReadOnlyList<MembreEcurie> Membres { get; }

    public IReadOnlyList<DemandeEcurie> Demandes { get; }
}
