namespace Corvalet.Account;

/// <summary>A club's sheet. The service writes the club's own keys ahead of its lists, which use the same names.</summary>
public sealed record FicheEcurie
{
    internal FicheEcurie(Json json)
    {
        Id = json.Lire("id");
        Nom = json.Extraire("nom");
        Tag = json.Extraire("tag");
        Devise = json.Extraire("devise");
        MonRole = json.Extraire("monRole");
        Couleur = json.Entier("couleur");
        Motif = json.Entier("motif");
        Points = json.Entier("points");
        Rang = json.Entier("rang");
        DuelsGagnes = json.Entier("duelsGagnes");
        DuelsPerdus = json.Entier("duelsPerdus");
        DuelsNuls = json.Entier("duelsNuls");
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
