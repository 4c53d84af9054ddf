/*
 * Creates accounts and serves what belongs to one player: profile, solo races and career copy.
 * Creer is public because its caller has no token yet, and Verifier because the token to check
 * comes in the body. Later requests carry the token from Creer in their Authorization header,
 * where ServiceFactice turns it back into a player. Profil joins the player's figures with those
 * of the clubs and the season.
 */
namespace Corvalet.Support;

/// <summary>Accounts, profiles, solo results and career copies, and the meeting server's check of a token.</summary>
internal sealed class RoutesCompte(ServiceFactice service)
{
    private const int XpParCourse = 50;

    public static void Definir(Routes routes, ServiceFactice service)
    {
        var compte = new RoutesCompte(service);
        routes.Publique("POST /v1/compte", (_, requete) => compte.Creer(requete));
        routes.Publique("POST /v1/verifier", (_, requete) => compte.Verifier(requete));
        routes.Privee("GET /v1/profil/moi", (moi, _) => compte.Profil(moi));
        // PseudoLibre throws before the assignment, so a refused name leaves the old one in place.
        routes.Action("POST /v1/pseudo", (moi, requete) => moi.Pseudo = compte.PseudoLibre(requete), compte.Profil);
        routes.Action("POST /v1/saison/vu", (moi, _) => moi.BilanALire = false, _ => new { });
        routes.Privee("POST /v1/course/solo", Courir);
        routes.Privee("GET /v1/carriere", (moi, _) => Copie(moi));
        routes.Privee("POST /v1/carriere", Deposer);
    }

    private static object Courir(JoueurFactice moi, RequeteHttp requete)
    {
        // A disqualified race still counts as run and earns its XP, but this place is beyond any
        // win or podium.
        int place = requete.Champ<bool>("disqualifie") ? int.MaxValue : requete.Champ<int>("place");
        moi.Courses++;
        moi.Victoires += place == 1 ? 1 : 0;
        moi.Podiums += place <= 3 ? 1 : 0;
        moi.Xp += XpParCourse;
        return new { moi.Niveau, total = moi.Xp, acquis = moi.Xp % JoueurFactice.Marche, JoueurFactice.Marche };
    }

    private static object Copie(JoueurFactice moi) =>
        new { present = moi.Carriere.HasValue, moi.Carriere?.Courses, moi.Carriere?.Contenu };

    private static object Deposer(JoueurFactice moi, RequeteHttp requete)
    {
        int courses = requete.Champ<int>("courses");
        // Only a copy with strictly more races is kept: 12 stored beats 10 sent, while 12 sent
        // replaces 12.
        if (moi.Carriere is { } copie && copie.Courses > courses)
            return new { pris = false, copie.Contenu };

        moi.Carriere = (requete.Champ<string>("contenu"), courses);
        return new { pris = true };
    }

    private string PseudoLibre(RequeteHttp requete)
    {
        string pseudo = requete.Champ<string>("pseudo");
        RefusException.Si(pseudo.Length < 3, "pseudo-court");
        // Nomme ignores case and does not set the caller apart, so "camille" is refused while
        // Camille exists, even to Camille.
        RefusException.Si(service.Nomme(pseudo) is not null, "pseudo-pris");
        return pseudo;
    }

    private object Creer(RequeteHttp requete)
    {
        JoueurFactice joueur = service.Inscrire(PseudoLibre(requete));
        joueur.Pays = requete.Champ<string>("pays");
        return new { joueur.Jeton, profil = Profil(joueur) };
    }

    private object Verifier(RequeteHttp requete) =>
        service.Porteur(requete.Champ<string>("jeton")) is { } joueur ? new { joueur.Id, joueur.Note } : new { };

    /// <summary>
    /// A note of 0 means not yet placed, hence rang 0. Notes 900, 700 and 700 rank 1, 2 and 2.
    /// Math.Max avoids 0 / 0 before the first race, a NaN that the JSON writer would reject.
    /// </summary>
    private object Profil(JoueurFactice moi) => new
    {
        moi.Id,
        moi.Pseudo,
        moi.Pays,
        moi.Niveau,
        moi.Xp,
        acquis = moi.Xp % JoueurFactice.Marche,
        JoueurFactice.Marche,
        moi.Courses,
        moi.Victoires,
        moi.Podiums,
        tauxVictoire = 100.0 * moi.Victoires / Math.Max(1, moi.Courses),
        moi.MeilleureReduction,
        moi.Note,
        moi.Division,
        moi.DivisionNom,
        rang = moi.Note > 0 ? 1 + service.Joueurs.Count(autre => autre.Note > moi.Note) : 0,
        coursesClassees = moi.Note > 0 ? RoutesSaison.CoursesClassees : 0,
        placement = moi.Note > 0 ? 0 : 5,
        ServiceFactice.Saison,
        moi.Pieces,
        moi.Jetons,
        ecurie = service.EcurieDe(moi)?.Id ?? 0,
        ecurieNom = service.EcurieDe(moi)?.Nom,
        ecurieTag = service.EcurieDe(moi)?.Tag,
        bilan = moi.BilanALire ? RoutesSaison.SaisonPassee : null,
    };
}
