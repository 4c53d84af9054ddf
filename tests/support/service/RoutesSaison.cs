/*
 * Works out the season's answers from each player's Note, Xp and race counts at the time of the
 * request, so a test arranges a season by setting those figures. Classes is the one ordered list
 * of placed players, and both the leaderboard and the event table number their lines from it. Pass
 * shows the tiers and Recuperer pays them, both through Don, so what is shown is what is given.
 */
namespace Corvalet.Support;

/// <summary>The leaderboard, past seasons, challenges, events and the season pass, all drawn from the players' figures.</summary>
internal sealed class RoutesSaison(ServiceFactice service)
{
    /// <summary>
    /// RoutesCompte puts the same number in a placed player's profile, so the two answers agree.
    /// </summary>
    public const int CoursesClassees = 12;

    public static readonly object SaisonPassee = new
    {
        saison = "2026-11",
        note = 640,
        division = 3,
        divisionNom = "Régional",
        divisionAvant = "Provincial",
        courses = 24,
        rang = 37,
        mouvement = 1,
    };

    private const int Paliers = 30;
    private const int XpParPalier = 400;
    private const int Evenement = 4;

    /// <summary>
    /// A note of 0 means not placed. The sort is stable, so equal notes keep the order of Joueurs.
    /// </summary>
    private IEnumerable<JoueurFactice> Classes => service.Joueurs.Where(joueur => joueur.Note > 0).OrderByDescending(j => j.Note);

    public static void Definir(Routes routes, ServiceFactice service)
    {
        var saison = new RoutesSaison(service);
        routes.Publique("GET /v1/classement", saison.Classement);
        routes.Publique("GET /v1/saisons", (moi, _) => new { miennes = moi is { Note: > 0 } ? new[] { SaisonPassee } : [] });
        routes.Publique("GET /v1/evenements", (moi, _) => saison.Evenements(moi));
        routes.Privee("GET /v1/defis", (moi, _) => Defis(moi));
        routes.Privee("GET /v1/pass", (moi, _) => Pass(moi));
        routes.Action("POST /v1/pass/recuperer", Recuperer, Pass);
    }

    private static object Defis(JoueurFactice moi) => new
    {
        jour = ServiceFactice.Saison + "-18",
        defis = new[]
        {
            Defi("courir", "Terminer trois courses", "solo", 3, moi.Courses),
            Defi("podium", "Monter deux fois sur le podium", "solo", 2, moi.Podiums),
            Defi("gagner", "Gagner une course", "public", 1, moi.Victoires),
        },
        succes = new[]
        {
            Succes("debut", "Premiers pas", "Terminer une course.", moi.Courses >= 1),
            Succes("dix-victoires", "Habitué du poteau", "Gagner dix courses.", moi.Victoires >= 10),
        },
    };

    /// <summary>
    /// Progress stops at the target: 5 races for a target of 3 give avance 3 and fait true.
    /// </summary>
    private static object Defi(string code, string titre, string mode, int cible, int avance) =>
        new { code, titre, mode, cible, xp = 60, avance = Math.Min(avance, cible), fait = avance >= cible };

    private static object Succes(string code, string titre, string explication, bool obtenu) =>
        new { code, titre, explication, xp = 100, obtenu, date = obtenu ? ServiceFactice.Saison + "-02" : "" };

    /// <summary>
    /// With 950 XP, palier is 2, dansLePalier is 150, and tiers 1 and 2 are atteint. Tier 30 comes
    /// at 12,000 XP; beyond that palier stays at 30.
    /// </summary>
    private static object Pass(JoueurFactice moi) => new
    {
        pass = new
        {
            palier = Math.Min(Paliers, moi.Xp / XpParPalier),
            Paliers,
            moi.Xp,
            dansLePalier = moi.Xp % XpParPalier,
            XpParPalier,
            ServiceFactice.Saison,
            liste = Enumerable.Range(1, Paliers).Select(palier => new
            {
                palier,
                atteint = moi.Xp >= palier * XpParPalier,
                libre = Don(moi, palier, prestige: false),
                prestige = Don(moi, palier, prestige: true),
            }),
        },
    };

    /// <summary>
    /// Tier 5 gives 50 coins on the free side, and a token with the confetti on the prestige side.
    /// Each side is taken separately, hence the pair in PaliersPris.
    /// </summary>
    private static DonFactice Don(JoueurFactice moi, int palier, bool prestige) => new(
        Pieces: prestige ? 0 : 10 * palier,
        Jetons: prestige ? 1 : 0,
        Article: prestige && palier == 5 ? "confettis" : "",
        Pris: moi.PaliersPris.Contains((palier, prestige)));

    private static void Recuperer(JoueurFactice moi, RequeteHttp requete)
    {
        (int palier, bool prestige) = (requete.Champ<int>("palier"), requete.Champ<bool>("prestige"));
        RefusException.Si(moi.Xp < palier * XpParPalier, "palier-pas-atteint");
        // Add records the tier as well as testing it, so it must follow the XP check, or a refused
        // tier would count as taken.
        RefusException.Si(!moi.PaliersPris.Add((palier, prestige)), "deja-pris");
        DonFactice don = Don(moi, palier, prestige);
        moi.Pieces += don.Pieces;
        moi.Jetons += don.Jetons;
        if (don.Article != "")
            moi.Achats.Add(don.Article);
    }

    private static object Ligne(JoueurFactice j, int rang) =>
        new { rang, j.Id, j.Pseudo, j.Pays, j.Niveau, j.Note, j.Division, j.DivisionNom, courses = CoursesClassees, j.Machine };

    /// <summary>
    /// Filters run before the numbering, so rang is the place among the chosen friends or country,
    /// not overall. Callers stay in their own friends' list; without a token that list is empty.
    /// </summary>
    private object Classement(JoueurFactice? moi, RequeteHttp requete) => new
    {
        ServiceFactice.Saison,
        lignes = Classes
            .Where(j => requete.Parametre("portee") != "amis" || j == moi || moi?.EstAmiDe(j) == true)
            .Where(j => requete.Parametre("pays") is not { } pays || j.Pays == pays)
            .Select((j, i) => Ligne(j, i + 1)),
    };

    /// <summary>
    /// FindIndex gives -1 for a caller who is unplaced or has no token, so monRang is then 0.
    /// </summary>
    private object Evenements(JoueurFactice? moi) => new
    {
        encours = new[]
        {
            new { id = Evenement, nom = "Meeting d'hiver", explication = "Chaque place rapporte.", fin = "2026-12-31" },
        },
        tableaux = new[]
        {
            new
            {
                Evenement,
                mesPoints = moi?.Note ?? 0,
                monRang = Classes.ToList().FindIndex(joueur => joueur == moi) + 1,
                lignes = Classes.Select((j, i) => new { rang = i + 1, joueur = j.Id, j.Pseudo, points = j.Note, j.Courses }),
            },
        },
    };

    private sealed record DonFactice(int Pieces, int Jetons, string Article, bool Pris);
}
