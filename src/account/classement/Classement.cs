namespace Corvalet.Account;

/// <summary>The season's leaderboard and the player's past seasons. Both load without an account too.</summary>
internal sealed class Classement(ServiceWeb service)
{
    private int _derniereDemande;

    public List<LigneClassement> Tableau { get; } = [];

    public string SaisonTableau { get; private set; } = "";

    public List<SaisonPassee> Saisons { get; } = [];

    public async Task Charger(string portee, string pays, Action<string?>? fini)
    {
        int demande = ++_derniereDemande;
        Reponse reponse = await service.Lire("/v1/classement?limite=50" + Filtre(portee, pays));
        if (demande != _derniereDemande)
            return; // The player has changed scope since: these rows would show under the wrong tab.

        string? erreur = reponse.Conclure(AppliquerTableau);
        fini?.Invoke(erreur);
    }

    public Task<string?> ChargerSaisons() =>
        service.Consulter("/v1/saisons", json => Saisons.Remplacer(json.Objets("miennes", saison => new SaisonPassee(saison))));

    private static string Filtre(string portee, string pays) => portee switch
    {
        "amis" => "&portee=amis",
        "pays" when pays.Length > 0 => "&pays=" + ServiceWeb.Echapper(pays),
        _ => "",
    };

    private void AppliquerTableau(Json json)
    {
        Tableau.Remplacer(json.Objets("lignes", ligne => new LigneClassement(ligne)));
        SaisonTableau = json.Extraire("saison", Libelle.Code);
    }
}
