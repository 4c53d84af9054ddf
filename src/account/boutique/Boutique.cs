/*
 * Holds the balances, articles, daily gift and ad reward that the service last reported.
 * Purchases, exchanges and the takeover of the device's holdings post through Marchander, and
 * their answers refill the shop through AppliquerBoutique. Taking the gift or the ad reward first
 * updates its own state, then goes the same way. RegarderLeCadeau and ChargerPub touch only Cadeau
 * and Pub.
 */
using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>The shop, the daily gift and the ad reward. The service settles every balance; the client computes none.</summary>
internal sealed class Boutique(ServiceWeb service)
{
    public int Pieces { get; private set; }

    public int Jetons { get; private set; }

    public int Entrainement { get; private set; }

    /// <summary>
    /// This rate stands until an answer carries another.
    /// </summary>
    public int PiecesParJeton { get; private set; } = 25;

    public bool Reprise { get; private set; }

    public List<ArticleBoutique> Articles { get; } = [];

    public (bool APrendre, int Pieces) Cadeau { get; private set; }

    public (bool Ouverte, int Reste, int Pieces) Pub { get; private set; } = (false, 0, 15);

    /// <summary>A balance that holds has come: until one has, <see cref="Pieces"/> is not the service's word.</summary>
    public bool PiecesConnues { get; private set; }

    /// <summary>A coin balance that does not hold is passed over, and the last one that did stays.</summary>
    public void LireLesSoldes(Json json)
    {
        // NaN stands for a missing or unusable balance, because 0 is a real one: "pieces" at 0
        // sets Pieces to 0 and PiecesConnues to true.
        if (json.LireDouble("pieces", Mesure.Solde, double.NaN) is var pieces && !double.IsNaN(pieces))
            (Pieces, PiecesConnues) = ((int)pieces, true);

        // The current count is the fallback, so an answer without tokens does not empty the purse.
        Jetons = json.Entier("jetons", Mesure.Compte, Jetons);
    }

    public Task<string?> Charger() => service.Charger("/v1/boutique", AppliquerBoutique);

    public Task<string?> Acheter(string code) => Marchander("/v1/boutique/acheter", Objet(("code", Ecrire(code))));

    public Task<string?> Changer(int jetons) => Marchander("/v1/boutique/changer", Objet(("jetons", Ecrire(jetons))));

    public Task<string?> Reprendre(int pieces, int entrainement, IEnumerable<string> achats) => Marchander(
        "/v1/boutique/reprise",
        Objet(("pieces", Ecrire(pieces)), ("entrainement", Ecrire(entrainement)), ("achats", Tableau(achats.Select(Ecrire)))));

    public Task<string?> RegarderLeCadeau()
    {
        // Cleared before the request, so that a load that fails leaves no earlier gift on offer.
        Cadeau = default;
        return service.Charger("/v1/cadeau", json => Cadeau = (json.Vrai("aPrendre"), json.Entier("pieces", Mesure.Compte)));
    }

    /// <summary>
    /// Without an account it ends with null, as a success does, and nothing is sent.
    /// </summary>
    public async Task<string?> PrendreLeCadeau() =>
        service.AvecCompte ? await service.Agir("/v1/cadeau", ServiceWeb.CorpsVide, AppliquerCadeau) : null;

    /// <summary>
    /// Only the amount falls back on the value held, at first 15.
    /// </summary>
    public Task<string?> ChargerPub() => service.Charger("/v1/pub", json =>
        Pub = (json.Vrai("ouverte"), json.Entier("reste", Mesure.Compte), json.Entier("pieces", Mesure.Compte, Pub.Pieces)));

    public async Task<string?> RecompensePub() =>
        (await service.Poster("/v1/pub/recompense", ServiceWeb.CorpsVide)).Conclure(AppliquerRecompense);

    private Task<string?> Marchander(string chemin, string corps) => service.Agir(chemin, corps, AppliquerBoutique);

    private void AppliquerCadeau(Json json)
    {
        // Only the flag drops; the amount stays readable after the gift is taken.
        Cadeau = Cadeau with { APrendre = false };
        AppliquerBoutique(json);
    }

    private void AppliquerRecompense(Json json)
    {
        // Takes the new remainder and leaves Ouverte and Pieces alone: with 4 left, an answer of 3
        // gives 3, and one without "reste" keeps 4.
        Pub = Pub with { Reste = json.Entier("reste", Mesure.Compte, Pub.Reste) };
        AppliquerBoutique(json);
    }

    private void AppliquerBoutique(Json json)
    {
        LireLesSoldes(json);
        Entrainement = json.Entier("entrainement", Mesure.Compte, Entrainement);
        PiecesParJeton = json.Entier("piecesParJeton", Mesure.Compte, PiecesParJeton);
        Reprise = json.Vrai("reprise");
        Articles.Remplacer(json.Objets("articles", article => new ArticleBoutique(article)));
    }
}
