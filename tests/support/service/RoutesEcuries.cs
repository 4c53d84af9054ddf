/*
 * Lists clubs and carries out what a player does in one. Membership lives in each club's Membres,
 * which maps a player to a role, and the player's club is looked up from it through
 * service.EcurieDe at each call. The changing routes other than Rejoindre run through
 * Routes.Action and answer with Fiche, so a player who has just left gets the clubless form.
 * Rejoindre builds its own answer because that depends on whether the club is open.
 */
namespace Corvalet.Support;

/// <summary>Clubs: the list, the player's own sheet, and what members do. It checks no one's rights.</summary>
internal sealed class RoutesEcuries(ServiceFactice service)
{
    private const int MembresMax = 20;

    public static void Definir(Routes routes, ServiceFactice service)
    {
        var ecuries = new RoutesEcuries(service);
        // Without a search, the empty text is contained in every name, so the whole list comes
        // back.
        routes.Publique("GET /v1/ecuries", (_, requete) => new { lignes = ecuries.Lignes(requete.Parametre("recherche") ?? "") });
        routes.Privee("GET /v1/ecurie/moi", (moi, _) => ecuries.Fiche(moi));
        routes.Privee("POST /v1/ecuries/rejoindre", ecuries.Rejoindre);
        routes.Action("POST /v1/ecuries", ecuries.Fonder, ecuries.Fiche);
        routes.Action("POST /v1/ecurie/demande", ecuries.Repondre, ecuries.Fiche);
        routes.Action("POST /v1/ecurie/membre", ecuries.AgirSurUnMembre, ecuries.Fiche);
        routes.Action("POST /v1/ecurie/reglages", ecuries.Regler, ecuries.Fiche);
        routes.Action("POST /v1/ecurie/quitter", (moi, _) => ecuries.Quitter(moi), ecuries.Fiche);
    }

    private static object Membre(JoueurFactice j, string role) =>
        new { j.Id, j.Pseudo, j.DivisionNom, role, j.Niveau, j.Note, points = j.Note, j.EnLigne };

    /// <summary>
    /// Clubs with equal points share a rank: 50, 50 and 30 points give 1, 1 and 3.
    /// </summary>
    private int Rang(EcurieFactice ecurie) => 1 + service.Ecuries.Count(autre => autre.Points > ecurie.Points);

    /// <summary>
    /// For handlers that cannot go on without a club: Fiche answers a clubless player, this refuses
    /// them.
    /// </summary>
    private EcurieFactice Sienne(JoueurFactice moi) => service.EcurieDe(moi) ?? throw new RefusException("sans-ecurie");

    private IEnumerable<object> Lignes(string recherche) => service.Ecuries
        .Where(ecurie => $"{ecurie.Nom} {ecurie.Tag}".Contains(recherche, StringComparison.OrdinalIgnoreCase))
        .OrderBy(Rang)
        .Select(ecurie => new
        {
            rang = Rang(ecurie),
            ecurie.Id,
            ecurie.Nom,
            ecurie.Tag,
            ecurie.Devise,
            ecurie.Points,
            membres = ecurie.Membres.Count,
            duelsGagnes = ecurie.Duels.Sum(duel => duel.Gagnes),
            duelsPerdus = ecurie.Duels.Sum(duel => duel.Perdus),
            ecurie.Ouverte,
        });

    /// <summary>
    /// Reading Membres[moi] cannot miss, since EcurieDe found the club by that same key.
    /// </summary>
    private object Fiche(JoueurFactice moi) => service.EcurieDe(moi) is not { } ecurie ? new { ecurie = 0 } : new
    {
        ecurie.Id,
        ecurie.Nom,
        ecurie.Tag,
        ecurie.Devise,
        monRole = ecurie.Membres[moi],
        ecurie.Points,
        rang = Rang(ecurie),
        duelsGagnes = ecurie.Duels.Sum(duel => duel.Gagnes),
        duelsPerdus = ecurie.Duels.Sum(duel => duel.Perdus),
        duelsNuls = ecurie.Duels.Sum(duel => duel.Nuls),
        ecurie.Ouverte,
        complete = ecurie.Membres.Count >= MembresMax,
        duels = ecurie.Duels.Select(d => new { d.Rivale.Id, d.Rivale.Nom, d.Rivale.Tag, d.Gagnes, d.Perdus, d.Nuls }),
        membres = ecurie.Membres.Select(membre => Membre(membre.Key, membre.Value)),
        demandes = ecurie.Demandes.Select(joueur => new { joueur.Id, joueur.Pseudo, joueur.Niveau }),
    };

    private void Fonder(JoueurFactice moi, RequeteHttp requete)
    {
        service.Fonder(moi, requete.Champ<string>("nom"), requete.Champ<string>("tag"));
        // Regler finds the club through Sienne, so the club must already be founded with its
        // patron as a member.
        Regler(moi, requete);
    }

    private object Rejoindre(JoueurFactice moi, RequeteHttp requete)
    {
        EcurieFactice ecurie = service.Ecuries.Single(ecurie => ecurie.Id == requete.Champ<long>("ecurie"));
        if (!ecurie.Ouverte)
        {
            // A closed club only notes the request; membership waits for Repondre.
            ecurie.Demandes.Add(moi);
            return new { demande = true, ecurie.Id };
        }

        ecurie.Membres[moi] = "membre";
        return Fiche(moi);
    }

    private void Repondre(JoueurFactice moi, RequeteHttp requete)
    {
        JoueurFactice joueur = service.Joueur(requete.Champ<long>("joueur"));
        // Remove both checks and uses up the request, so answering it again is refused.
        RefusException.Si(!Sienne(moi).Demandes.Remove(joueur), "aucune-demande");
        if (requete.Champ<bool>("accepte"))
            Sienne(moi).Membres[joueur] = "membre";
    }

    private void AgirSurUnMembre(JoueurFactice moi, RequeteHttp requete)
    {
        JoueurFactice joueur = service.Joueur(requete.Champ<long>("joueur"));
        string action = requete.Champ<string>("action");
        // Any action but "exclure" sets a role: "promouvoir" gives "second" and the rest give
        // "membre".
        if (action == "exclure")
            Sienne(moi).Membres.Remove(joueur);
        else
            Sienne(moi).Membres[joueur] = action == "promouvoir" ? "second" : "membre";
    }

    /// <summary>
    /// The right side is read in full before either assignment, so a missing field leaves both
    /// settings as they were.
    /// </summary>
    private void Regler(JoueurFactice moi, RequeteHttp requete) =>
        (Sienne(moi).Devise, Sienne(moi).Ouverte) = (requete.Champ<string>("devise"), requete.Champ<bool>("ouverte"));

    private void Quitter(JoueurFactice moi)
    {
        EcurieFactice ecurie = Sienne(moi);
        // A patron with other members must hand over first; alone, they may leave, and the empty
        // club is then removed.
        RefusException.Si(ecurie.Membres[moi] == "patron" && ecurie.Membres.Count > 1, "patron-doit-passer-la-main");
        ecurie.Membres.Remove(moi);
        if (ecurie.Membres.Count == 0)
            service.Ecuries.Remove(ecurie);
    }
}
