/*
 * Answers the friend routes from one-way links: each player holds their own Contacts, and Lien
 * reads both directions to tell a friendship from a pending request. Definir binds the handlers to
 * one instance. The POST routes go through Routes.Action, so their handlers only change players or
 * throw a RefusException, and Listes then answers with the caller's new state.
 */
namespace Corvalet.Support;

/// <summary>Friends, their requests and their invitations.</summary>
internal sealed class RoutesAmis(ServiceFactice service)
{
    public static void Definir(Routes routes, ServiceFactice service)
    {
        var amis = new RoutesAmis(service);
        routes.Privee("GET /v1/amis", (moi, _) => amis.Listes(moi));
        routes.Action("POST /v1/amis/demande", amis.Demander, amis.Listes);
        routes.Action("POST /v1/amis/reponse", amis.Repondre, amis.Listes);
        routes.Action("POST /v1/amis/retirer", amis.Retirer, amis.Listes);
        routes.Action("POST /v1/amis/inviter", amis.Inviter, amis.Listes);
    }

    /// <summary>
    /// When A asks B, only A.Contacts holds B: A sees "demande-envoyee" and B sees "demande-recue".
    /// Null means no link, and Listes drops that player.
    /// </summary>
    private static string? Lien(JoueurFactice moi, JoueurFactice autre) =>
        (moi.Contacts.Contains(autre), autre.Contacts.Contains(moi)) switch
        {
            (true, true) => "ami",
            (true, false) => "demande-envoyee",
            (false, true) => "demande-recue",
            _ => null,
        };

    private object Listes(JoueurFactice moi) => new
    {
        amis = service.Joueurs
            .Select(j => new { j.Id, j.Pseudo, j.Pays, j.Niveau, j.EnLigne, j.Reunion, lien = Lien(moi, j) })
            .Where(ami => ami.lien is not null),
        invitations = moi.Invitations.Select(invitation => new { de = invitation.De.Id, invitation.De.Pseudo, invitation.Code }),
    };

    private JoueurFactice Vise(RequeteHttp requete) => service.Joueur(requete.Champ<long>("ami"));

    private void Demander(JoueurFactice moi, RequeteHttp requete)
    {
        JoueurFactice autre = service.Nomme(requete.Champ<string>("pseudo")) ?? throw new RefusException("inconnu", 404);
        RefusException.Si(autre == moi, "soi-meme");
        RefusException.Si(moi.EstAmiDe(autre), "deja-ami");
        RefusException.Si(moi.Contacts.Contains(autre), "deja-demande");
        moi.Contacts.Add(autre);
    }

    private void Repondre(JoueurFactice moi, RequeteHttp requete)
    {
        // Only a received request can be answered; an existing friend, or someone the caller
        // asked, is refused here too.
        RefusException.Si(Lien(moi, Vise(requete)) != "demande-recue", "aucune-demande");
        if (requete.Champ<bool>("accepte"))
            moi.SeLierA(Vise(requete));
        else
            Retirer(moi, requete);
    }

    /// <summary>
    /// Cuts both directions, so one handler ends a friendship, withdraws a request and, through
    /// Repondre, declines one.
    /// </summary>
    private void Retirer(JoueurFactice moi, RequeteHttp requete)
    {
        moi.Contacts.Remove(Vise(requete));
        Vise(requete).Contacts.Remove(moi);
    }

    private void Inviter(JoueurFactice moi, RequeteHttp requete)
    {
        RefusException.Si(!moi.EstAmiDe(Vise(requete)), "pas-ami");
        Vise(requete).Invitations.Add((moi, requete.Champ<string>("code")));
    }
}
