namespace Corvalet.Account;

/// <summary>How an exchange with the service ended.</summary>
internal sealed record Reponse(int Statut, string Corps)
{
    /// <summary>No service, no connection, no answer in time, or an answer that is not the service's.</summary>
    public static readonly Reponse Aucune = new(0, "");

    private const int NonAutorise = 401;
    private const string PseudoTropCourt = "Pseudo trop court (trois lettres au moins).";

    // The first code that the body contains wins.
    private static readonly (string Code, string Texte)[] Refus =
    [
        ("pseudo-pris", "Ce pseudo est déjà pris."),
        ("pseudo-court", PseudoTropCourt),
        ("pseudo-invalide", PseudoTropCourt),
        ("inconnu", "Aucun joueur avec ce pseudo."),
        ("soi-meme", "C'est vous !"),
        ("deja-ami", "Vous êtes déjà amis."),
        ("deja-demande", "Demande déjà envoyée."),
        ("aucune-demande", "Cette demande n'existe plus."),
        ("pas-ami", "Ce joueur n'est pas encore votre ami."),
    ];

    public bool Reussie => Statut is > 0 and < 400;

    public Json Json => new(Corps);

    /// <summary>What to tell the player of a failure.</summary>
    public string Erreur =>
        Array.Find(Refus, refus => Corps.Contains(refus.Code)).Texte
        ?? (Statut == NonAutorise ? "Compte non reconnu." : "Service indisponible, réessayez plus tard.");

    /// <summary>Applies a success and gives null, or gives the failure's text.</summary>
    /// <param name="codesTransmis">The refusals that the page words itself: they are given as they stand.</param>
    public string? Conclure(Action<Json>? appliquer, params string[] codesTransmis)
    {
        if (!Reussie)
            return Array.Find(codesTransmis, Corps.Contains) ?? Erreur;

        appliquer?.Invoke(Json);
        return null;
    }
}
