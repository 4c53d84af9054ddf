using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>The account's creation and its profile, whose answers also carry the balances and the player's club.</summary>
internal sealed class Profil(ServiceWeb service, Identite identite, Boutique boutique, Clubs clubs, Action prevenir)
{
    public const string JetonNonGarde =
        "Compte créé, mais pas encore enregistré sur cet appareil : il serait perdu à la fermeture du jeu.";

    public FicheJoueur Fiche { get; private set; } = new();

    public BilanSaison? Bilan { get; private set; }

    public bool Connecte { get; private set; }

    public void LireCache() => Fiche = CacheProfil.Lire(Fiche);

    public async Task<string?> Creer(string pseudo, string pays)
    {
        string corps = Objet(("pseudo", Ecrire(pseudo)), ("appareil", Ecrire(Identite.Appareil)), ("pays", Ecrire(pays)));
        Reponse reponse = await service.Poster("/v1/compte", corps, avecJeton: false);
        if (!reponse.Reussie)
            return reponse.Erreur;

        if (reponse.Json.Brut("jeton") is not { } jeton)
            return "Réponse inattendue du serveur.";

        identite.Recevoir(jeton);
        Connecte = true;
        Appliquer(reponse.Json);
        return identite.NonGarde ? JetonNonGarde : null;
    }

    public async Task<string?> ChangerPseudo(string pseudo) => service.AvecCompte
        ? await service.Agir("/v1/pseudo", Objet(("pseudo", Ecrire(pseudo))), Appliquer)
        : "Aucun compte sur cet appareil.";

    /// <returns>The profile was loaded.</returns>
    public async Task<bool> Rafraichir()
    {
        if (!service.AvecCompte)
            return false;

        Reponse reponse = await service.Lire("/v1/profil/moi");
        Connecte = reponse.Reussie;
        reponse.Conclure(Appliquer);
        return reponse.Reussie;
    }

    /// <summary>Takes the experience that a race has earned, or the news that the service is out of reach.</summary>
    public void SuivreUneCourse(Reponse reponse)
    {
        Connecte = reponse.Reussie;
        reponse.Conclure(json => Publier(Fiche.AvecExperience(json, "total")));
    }

    /// <summary>The summary goes at once; if the service does not hear of it, the next profile brings it back.</summary>
    public async Task<string?> MarquerBilanLu()
    {
        Bilan = null;
        return service.AvecCompte ? await service.Agir("/v1/saison/vu", ServiceWeb.CorpsVide, null) : null;
    }

    private void Appliquer(Json reponse)
    {
        Json json = reponse.Depuis("profil");
        Bilan = json.Objet("bilan") is { } bilan ? new BilanSaison(bilan) : null;
        boutique.LireLesSoldes(json);
        clubs.LireLAppartenance(json);
        Publier(Fiche.AvecProfil(json));
    }

    private void Publier(FicheJoueur fiche)
    {
        Fiche = fiche;
        CacheProfil.Ecrire(fiche);
        prevenir();
    }
}
