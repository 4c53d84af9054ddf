using Corvalet.Shell;
using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>The copy of the career kept with the account. Of two careers, the one with more races wins.</summary>
internal sealed class CopieCarriere(ServiceWeb service)
{
    private const string Chemin = "/v1/carriere";

    public async Task<string?> Synchroniser()
    {
        bool adoptee = false;
        string? erreur = await service.Charger(Chemin, json => adoptee = EstEnAvance(json) && Adopter(json));
        return erreur is null && !adoptee ? await Envoyer() : erreur;
    }

    public async Task<string?> Envoyer()
    {
        if (!service.AvecCompte)
            return null;

        // Lowered before the exchange, so that a save made meanwhile is sent in its turn.
        Carriere.ARenvoyer = false;
        string corps = Objet(("contenu", Ecrire(Carriere.EnJson())), ("courses", Ecrire(Carriere.NombreDeCourses)));
        Reponse reponse = await service.Poster(Chemin, corps);
        if (!reponse.Reussie)
        {
            Carriere.ARenvoyer = true;
            return reponse.Erreur;
        }

        if (reponse.Json.Faux("pris"))
            Adopter(reponse.Json);

        return null;
    }

    private static bool EstEnAvance(Json copie) =>
        copie.Vrai("present") && copie.Lire("courses", Mesure.Compte) > Carriere.NombreDeCourses;

    private static bool Adopter(Json copie) => Carriere.Adopter(copie.Brut("contenu"));
}
