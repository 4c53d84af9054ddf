/*
 * Keeps the player's club and the last list of clubs searched. Membership has two sources: the
 * profile gives the id, name and tag through LireLAppartenance, and the club answers give the full
 * sheet through AppliquerEcurie. Loading the player's club and every action on a club pass their
 * answer to AppliquerEcurie, so MonEcurie follows the service's reply rather than a guess made
 * before it.
 */
using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>The players' stables, which are clubs. The service alone checks who may do what.</summary>
internal sealed class Clubs(ServiceWeb service)
{
    public const string PatronDoitPasserLaMain = "patron-doit-passer-la-main";

    /// <summary>
    /// Id 0 means no club, both here and in the service's "ecurie" key.
    /// </summary>
    private static readonly (long, string, string) SansEcurie = (0, "", "");

    // The service expects a colour and a pattern, which the game does not offer.
    private static readonly (string, string)[] Couleurs = [("couleur", "0"), ("motif", "0")];

    public FicheEcurie? MonEcurie { get; private set; }

    public List<LigneEcurie> Ecuries { get; } = [];

    /// <summary>The player's club, known from the profile before its sheet is loaded.</summary>
    public (long Id, string Nom, string Tag) Appartenance { get; private set; } = SansEcurie;

    public void LireLAppartenance(Json profil)
    {
        (long id, string nom, string tag) = Appartenance;
        // An explicit 0 clears the membership. Otherwise each key falls back on its present value,
        // so a profile that carries only "ecurieNom" changes the name and keeps the id and tag.
        Appartenance = DitSansEcurie(profil)
            ? SansEcurie
            : (profil.Lire("ecurie", Mesure.Identifiant, id),
                profil.Extraire("ecurieNom", Libelle.NomEcurie, nom),
                profil.Extraire("ecurieTag", Libelle.Tag, tag));
    }

    /// <summary>
    /// The search text is escaped because it goes into the query string, where a raw "&amp;" would
    /// start another parameter. With null or empty text the parameter is left out.
    /// </summary>
    public Task<string?> Chercher(string? recherche) => service.Consulter(
        "/v1/ecuries?limite=30" + (string.IsNullOrEmpty(recherche) ? "" : "&recherche=" + ServiceWeb.Echapper(recherche)),
        json => Ecuries.Remplacer(json.Objets("lignes", ligne => new LigneEcurie(ligne))));

    public Task<string?> ChargerLaMienne() => service.Charger("/v1/ecurie/moi", AppliquerEcurie);

    public Task<string?> Creer(string nom, string tag, string devise, bool ouverte) =>
        Agir("/v1/ecuries", Objet([("nom", Ecrire(nom)), ("tag", Ecrire(tag)), .. Reglages(devise, ouverte)]));

    public Task<string?> Rejoindre(long ecurie) => Agir("/v1/ecuries/rejoindre", Objet(("ecurie", Ecrire(ecurie))));

    public Task<string?> Repondre(long joueur, bool accepte) =>
        Agir("/v1/ecurie/demande", Objet(("joueur", Ecrire(joueur)), ("accepte", Ecrire(accepte))));

    public Task<string?> AgirSurUnMembre(long joueur, string action) =>
        Agir("/v1/ecurie/membre", Objet(("joueur", Ecrire(joueur)), ("action", Ecrire(action))));

    public Task<string?> Regler(string devise, bool ouverte) => Agir("/v1/ecurie/reglages", Objet(Reglages(devise, ouverte)));

    public Task<string?> Quitter() =>
        service.Agir("/v1/ecurie/quitter", ServiceWeb.CorpsVide, AppliquerEcurie, PatronDoitPasserLaMain);

    /// <summary>
    /// Shared by Creer and Regler, so both send the same settings. The values are already JSON
    /// text, which is why Couleurs can hold a bare "0".
    /// </summary>
    private static (string, string)[] Reglages(string devise, bool ouverte) =>
        [("devise", Ecrire(devise)), .. Couleurs, ("ouverte", Ecrire(ouverte))];

    /// <summary>
    /// The fallback of -1 separates a missing key from an explicit 0: {"ecurie":0} says there is no
    /// club, while an answer without the key says nothing about it.
    /// </summary>
    private static bool DitSansEcurie(Json json) => json.Lire("ecurie", Mesure.Identifiant, -1) == 0;

    private Task<string?> Agir(string chemin, string corps) => service.Agir(chemin, corps, AppliquerEcurie);

    /// <summary>A request to join that is still pending changes nothing, nor does the sheet of another club.</summary>
    private void AppliquerEcurie(Json json)
    {
        // A sheet counts as the player's own only if it gives a role; without one, MonEcurie keeps
        // the sheet it had.
        if (json.Lire("id", Mesure.Identifiant) > 0 && !json.Vrai("demande"))
            Retenir(new FicheEcurie(json) is { MonRole.Length: > 0 } fiche ? fiche : MonEcurie);
        else if (DitSansEcurie(json))
            Retenir(null);
    }

    /// <summary>
    /// Sets the sheet and the membership together, so that the id, name and tag agree with the
    /// sheet.
    /// </summary>
    private void Retenir(FicheEcurie? fiche)
    {
        MonEcurie = fiche;
        Appartenance = fiche is null ? SansEcurie : (fiche.Id, fiche.Nom, fiche.Tag);
    }
}
