/*
 * Sells the shop's articles and hands out coins for tokens, the daily gift and ads, working only
 * on the caller's JoueurFactice. Purchases are a list of codes with repeats, so owning an article
 * and counting its units both come from Achats. Handlers that can refuse check first and touch the
 * balances after, so a RefusException leaves the player as they were. Boutique then answers with
 * the new state.
 */
using System.Text.Json.Nodes;

namespace Corvalet.Support;

/// <summary>The shop, the daily gift and the ad reward.</summary>
internal static class RoutesBoutique
{
    private const string Entrainement = "entrainement";
    private const int PiecesParJeton = 25;
    private const int PiecesDuCadeau = 20;
    private const int PiecesDeLaPub = 15;

    /// <summary>
    /// Maximum is how many units one player may buy up to: 12 for training, 1 for the rest.
    /// </summary>
    private static readonly (string Code, int Prix, int Maximum)[] Articles =
    [
        ("couleurs-metal", 110, 1), ("couleurs-pastel", 90, 1), ("couleurs-nuit", 120, 1),
        ("motifs-pois", 130, 1), ("motifs-chevrons", 130, 1), ("motifs-toque", 90, 1),
        ("emojis-fete", 80, 1), ("feu-artifice", 150, 1), ("confettis", 60, 1),
        (Entrainement, 120, 12),
    ];

    public static void Definir(Routes routes)
    {
        routes.Privee("GET /v1/boutique", (moi, _) => Boutique(moi));
        routes.Privee("GET /v1/cadeau", (moi, _) => new { aPrendre = moi.CadeauAPrendre, pieces = PiecesDuCadeau });
        routes.Privee("GET /v1/pub", (moi, _) => Pub(moi));
        routes.Action("POST /v1/boutique/acheter", Acheter, Boutique);
        routes.Action("POST /v1/boutique/changer", Changer, Boutique);
        routes.Action("POST /v1/boutique/reprise", Reprendre, Boutique);
        routes.Action("POST /v1/cadeau", (moi, _) => PrendreLeCadeau(moi), Boutique);
        routes.Action("POST /v1/pub/recompense", (moi, _) => Recompenser(moi), Boutique);
    }

    private static int Quantite(JoueurFactice moi, string code) => moi.Achats.Count(achat => achat == code);

    private static object Pub(JoueurFactice moi) =>
        new { ouverte = moi.PubsRestantes > 0, reste = moi.PubsRestantes, pieces = PiecesDeLaPub };

    private static object Boutique(JoueurFactice moi) => new
    {
        moi.Pieces,
        moi.Jetons,
        entrainement = Quantite(moi, Entrainement),
        PiecesParJeton,
        moi.Reprise,
        reste = moi.PubsRestantes,
        articles = Articles.Select(
            a => new { a.Code, a.Prix, a.Maximum, quantite = Quantite(moi, a.Code), acquis = moi.Achats.Contains(a.Code) }),
    };

    private static void Acheter(JoueurFactice moi, RequeteHttp requete)
    {
        (string code, int prix, int maximum) = Array.Find(Articles, article => article.Code == requete.Champ<string>("code"));
        // An unknown code gives the default tuple, whose maximum is 0, so it is refused here as
        // "deja-acquis" before any price is compared.
        RefusException.Si(Quantite(moi, code) >= maximum, "deja-acquis");
        RefusException.Si(moi.Pieces < prix, "pas-assez");
        moi.Pieces -= prix;
        moi.Achats.Add(code);
    }

    private static void Changer(JoueurFactice moi, RequeteHttp requete)
    {
        int jetons = requete.Champ<int>("jetons");
        RefusException.Si(moi.Jetons < jetons, "pas-assez");
        moi.Jetons -= jetons;
        // 3 tokens bring 75 coins.
        moi.Pieces += jetons * PiecesParJeton;
    }

    private static void Reprendre(JoueurFactice moi, RequeteHttp requete)
    {
        // The carry-over counts once: a second request changes nothing and still gets the shop as
        // it stands.
        if (moi.Reprise)
            return;

        moi.Reprise = true;
        moi.Pieces += requete.Champ<int>("pieces");
        // A count of 4 becomes four entries, the form that Quantite counts.
        moi.Achats.AddRange(Enumerable.Repeat(Entrainement, requete.Champ<int>("entrainement")));
        // Champ reads a single value, so the array is taken from the body itself.
        moi.Achats.AddRange(JsonNode.Parse(requete.Corps)!["achats"]!.AsArray().GetValues<string>());
    }

    private static void PrendreLeCadeau(JoueurFactice moi)
    {
        RefusException.Si(!moi.CadeauAPrendre, "deja-pris");
        moi.CadeauAPrendre = false;
        moi.Pieces += PiecesDuCadeau;
    }

    private static void Recompenser(JoueurFactice moi)
    {
        RefusException.Si(moi.PubsRestantes == 0, "pub-fermee");
        moi.PubsRestantes--;
        moi.Pieces += PiecesDeLaPub;
    }
}
