/*
 * Holds the player's progress in the season pass and the list of its tiers. Charger reads it and
 * Recuperer claims the reward of one lane of a tier; both pass their answer to AppliquerPass,
 * which updates the figures and then calls prevenir.
 */
using static Corvalet.TexteJson;

namespace Corvalet.Account;

/// <summary>The season pass. A claim changes no balance here: its coins come with the next shop or profile answer.</summary>
internal sealed class PassDeSaison(ServiceWeb service, Action prevenir)
{
    public const string PalierPasAtteint = "palier-pas-atteint";
    public const string DejaPris = "deja-pris";

    public int Palier { get; private set; }

    /// <summary>
    /// Stands until an answer gives another number, as does the 400 of XpParPalier.
    /// </summary>
    public int Paliers { get; private set; } = 30;

    public int Xp { get; private set; }

    public int DansLePalier { get; private set; }

    public int XpParPalier { get; private set; } = 400;

    public string Saison { get; private set; } = "";

    public List<PalierPass> Liste { get; } = [];

    public Task<string?> Charger() => service.Charger("/v1/pass", AppliquerPass);

    public Task<string?> Recuperer(int palier, bool prestige)
    {
        string corps = Objet(("palier", Ecrire(palier)), ("prestige", Ecrire(prestige)));
        return service.Agir("/v1/pass/recuperer", corps, AppliquerPass, PalierPasAtteint, DejaPris);
    }

    private void AppliquerPass(Json reponse)
    {
        Json json = reponse.Depuis("pass");
        // Each figure falls back on its present value: an answer with only "palier" at 7 moves
        // Palier and leaves XpParPalier as it was.
        Palier = json.Entier("palier", Mesure.Compte, Palier);
        Paliers = json.Entier("paliers", Mesure.Compte, Paliers);
        Xp = json.Entier("xp", Mesure.Compte, Xp);
        DansLePalier = json.Entier("dansLePalier", Mesure.Compte, DansLePalier);
        XpParPalier = json.Entier("xpParPalier", Mesure.Compte, XpParPalier);
        Saison = json.Extraire("saison", Libelle.Code, Saison);
        // The tiers are replaced as a whole, not merged with the earlier ones.
        Liste.Remplacer(json.Objets("liste", palier => new PalierPass(palier)));
        // Called last, so that whoever is told reads the new figures and tiers together.
        prevenir();
    }
}
