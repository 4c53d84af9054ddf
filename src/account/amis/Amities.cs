/*
 * Keeps the player's friends, pending requests and invitations as the service last gave them.
 * Charger reads them and the actions post a small JSON body through Social; both routes end in
 * AppliquerAmis, which refills the same two list objects.
 */
using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>Friends, requests and invitations. The answer to any action carries the lists again.</summary>
internal sealed class Amities(ServiceWeb service)
{
    public List<Ami> Amis { get; } = [];

    public List<InvitationAmi> InvitationsRecues { get; } = [];

    public int DemandesEnAttente { get; private set; }

    /// <summary>
    /// Without an account it ends with CompteRequis and sends nothing.
    /// </summary>
    public async Task<string?> Charger() =>
        service.AvecCompte ? await service.Charger("/v1/amis", AppliquerAmis) : ServiceWeb.CompteRequis;

    public Task<string?> Demander(string pseudo) => Social("/v1/amis/demande", Objet(("pseudo", Ecrire(pseudo))));

    public Task<string?> Repondre(long ami, bool accepte) =>
        Social("/v1/amis/reponse", Objet(("ami", Ecrire(ami)), ("accepte", Ecrire(accepte))));

    public Task<string?> Retirer(long ami) => Social("/v1/amis/retirer", Objet(("ami", Ecrire(ami))));

    public Task<string?> Inviter(long ami, string code) =>
        Social("/v1/amis/inviter", Objet(("ami", Ecrire(ami)), ("code", Ecrire(code))));

    private Task<string?> Social(string chemin, string corps) => service.Agir(chemin, corps, AppliquerAmis);

    private void AppliquerAmis(Json json)
    {
        // An answer that leaves a list out keeps the rows already held.
        if (json.Contient("amis"))
            Amis.Remplacer(json.Objets("amis", ami => new Ami(ami)));

        if (json.Contient("invitations"))
            InvitationsRecues.Remplacer(json.Objets("invitations", invitation => new InvitationAmi(invitation)));

        // Counted after the refill, since Amis mixes friends with requests both ways: two received
        // and one sent give 2.
        DemandesEnAttente = Amis.Count(ami => ami.Lien == Ami.DemandeRecue);
    }
}
