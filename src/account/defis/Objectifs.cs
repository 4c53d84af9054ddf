/*
 * Loads the daily challenges with the achievements, and the events with their standings, in two
 * separate requests. Each hands its answer to a private method that refills the lists in place, so
 * the list objects stay the same from one load to the next.
 */
namespace Corvalet.Account;

/// <summary>Daily challenges, achievements and events. The service counts the progress from the player's races.</summary>
internal sealed class Objectifs(ServiceWeb service)
{
    public string JourDesDefis { get; private set; } = "";

    public List<Defi> DefisDuJour { get; } = [];

    public List<Succes> MesSucces { get; } = [];

    public List<Evenement> Evenements { get; } = [];

    public Task<string?> ChargerDefis() => service.Charger("/v1/defis", AppliquerDefis);

    public Task<string?> ChargerEvenements() => service.Consulter("/v1/evenements", AppliquerEvenements);

    private void AppliquerDefis(Json json)
    {
        JourDesDefis = json.Extraire("jour", Libelle.Code);
        DefisDuJour.Remplacer(json.Objets("defis", defi => new Defi(defi)));
        MesSucces.Remplacer(json.Objets("succes", succes => new Succes(succes)));
    }

    private void AppliquerEvenements(Json json)
    {
        // The events must be in place first, since the tables below are attached to them by id.
        Evenements.Remplacer(json.Objets("encours", evenement => new Evenement(evenement)));
        // A table whose event is not in the list is skipped.
        foreach (Json tableau in json.Objets("tableaux", tableau => tableau))
            Evenements.Find(evenement => evenement.Id == tableau.Lire("evenement", Mesure.Identifiant))?.AjouterTableau(tableau);
    }
}
