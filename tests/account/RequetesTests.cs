/*
 * A table pairs each account operation with the exact request it must send and with what it
 * reports when there is no account. Two tests walk that table, once with an account and a service
 * that fails, once without an account. The others look at one exchange at a time: how a bad reply
 * becomes a text for the player, how a silent service ends, and which service addresses are
 * accepted. Operations report through a callback that receives an error text, or null when there
 * is nothing to say.
 */
using Corvalet.Engine;
using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

/// <summary>What each operation puts on the wire, and how an exchange fails.</summary>
public sealed class RequetesTests : EssaiCompte
{
    private const string CompteRequis = "Créez d'abord votre compte.";
    /// <summary>
    /// A marker and not a text of the game: rows that carry it must send their request even without
    /// an account, and both halves of the test without an account filter on it.
    /// </summary>
    private const string Envoyee = "sent all the same";

    /// <summary>
    /// SansCompte is what the callback receives without an account: a text, null for a silent end,
    /// or the marker Envoyee. Requete is the method, the target and the body joined by spaces,
    /// compared character by character, so the order of the JSON fields and of the query parameters
    /// counts. In the first row the quote and the backslash are escaped and the tab is dropped. An
    /// empty scope or search leaves its parameter out of the query, while a search with a space, an
    /// ampersand and a line break is sent with +, %26 and %0a.
    /// </summary>
    private static readonly (Func<Action<string?>, Func<Task>> Operation, string Requete, string? SansCompte)[] Operations =
    [
        (f => ChangerPseudo("É\"o\\\tle", f), """POST /v1/pseudo {"pseudo":"É\"o\\le"}""", "Aucun compte sur cet appareil."),
        (ChargerAmis, "GET /v1/amis", CompteRequis),
        (f => DemanderAmi("Bob", f), """POST /v1/amis/demande {"pseudo":"Bob"}""", CompteRequis),
        (f => RepondreAmi(7, false, f), """POST /v1/amis/reponse {"ami":7,"accepte":false}""", CompteRequis),
        (f => RetirerAmi(7, f), """POST /v1/amis/retirer {"ami":7}""", CompteRequis),
        (f => InviterAmi(7, "ABCD", f), """POST /v1/amis/inviter {"ami":7,"code":"ABCD"}""", CompteRequis),
        (f => ChargerClassement("amis", f), "GET /v1/classement?limite=50&portee=amis", Envoyee),
        (f => ChargerClassement("", f), "GET /v1/classement?limite=50", Envoyee),
        (ChargerSaisons, "GET /v1/saisons", Envoyee),
        (MarquerBilanLu, "POST /v1/saison/vu {}", null),
        (f => ChargerEcuries("", f), "GET /v1/ecuries?limite=30", Envoyee),
        (f => ChargerEcuries("é &#+(~)\n", f), "GET /v1/ecuries?limite=30&recherche=%c3%a9+%26%23%2b(~)%0a", Envoyee),
        (ChargerMonEcurie, "GET /v1/ecurie/moi", null),
        (f => CreerEcurie("N", "T", "", true, f),
            """POST /v1/ecuries {"nom":"N","tag":"T","devise":"","couleur":0,"motif":0,"ouverte":true}""", CompteRequis),
        (f => RejoindreEcurie(3, f), """POST /v1/ecuries/rejoindre {"ecurie":3}""", CompteRequis),
        (f => RepondreEcurie(7, true, f), """POST /v1/ecurie/demande {"joueur":7,"accepte":true}""", CompteRequis),
        (f => ActionMembreEcurie(7, "exclure", f), """POST /v1/ecurie/membre {"joueur":7,"action":"exclure"}""", CompteRequis),
        (f => ReglagesEcurie("D", false, f),
            """POST /v1/ecurie/reglages {"devise":"D","couleur":0,"motif":0,"ouverte":false}""", CompteRequis),
        (QuitterEcurie, "POST /v1/ecurie/quitter {}", CompteRequis),
        (ChargerBoutique, "GET /v1/boutique", null),
        (f => AcheterArticle("confettis", f), """POST /v1/boutique/acheter {"code":"confettis"}""", CompteRequis),
        (f => ChangerDesJetons(1, f), """POST /v1/boutique/changer {"jetons":1}""", CompteRequis),
        (f => RepriseBoutique(120, 2, ["a", "b"], f),
            """POST /v1/boutique/reprise {"pieces":120,"entrainement":2,"achats":["a","b"]}""", CompteRequis),
        (RegarderLeCadeau, "GET /v1/cadeau", null),
        (PrendreLeCadeau, "POST /v1/cadeau {}", null),
        (ChargerPub, "GET /v1/pub", null),
        (SynchroniserCarriere, "GET /v1/carriere", null),
        (ChargerDefis, "GET /v1/defis", null),
        (ChargerEvenements, "GET /v1/evenements", Envoyee),
        (ChargerPass, "GET /v1/pass", null),
        (f => RecupererPalier(4, true, f), """POST /v1/pass/recuperer {"palier":4,"prestige":true}""", CompteRequis),
    ];

    /// <summary>
    /// Rows share one service and one account, so a row must not depend on what an earlier one left
    /// behind.
    /// </summary>
    [Fact]
    public void ChaqueOperationEnvoieSaRequeteAvecLeJetonEtDitSonEchec()
    {
        JoueurFactice moi = Connecter();
        Assert.All(Operations, essai =>
        {
            // Splitting on both the space and the question mark leaves the bare path at index 1:
            // "GET /v1/classement?limite=50" gives "/v1/classement". The failure is imposed on
            // that path only, so a request sent elsewhere would not end as expected.
            Service.Imposer(essai.Requete.Split(' ', '?')[1], Panne);

            Assert.Equal(Indisponible, Issue(essai.Operation));

            // The list of requests grows from row to row, so only the last one belongs to this
            // operation.
            RequeteHttp requete = Service.Requetes[^1];
            // A GET has no body and would leave a space at the end of the line, which TrimEnd
            // removes before the comparison.
            Assert.Equal(essai.Requete, $"{requete.Methode} {requete.Cible} {requete.Corps}".TrimEnd());
            Assert.Equal("Bearer " + moi.Jeton, requete.Entete("Authorization"));
            Assert.Equal(requete.Methode == "POST" ? "application/json" : null, requete.Entete("Content-Type"));
        });
    }

    [Fact]
    public void SansCompteSeulesLesListesPubliquesPartent()
    {
        // These rows run before anything else. Assert.Single fails both on a callback that is
        // forgotten and on one that is called twice, and a null in the table still requires one
        // call, made with null.
        Assert.All(Operations.Where(essai => essai.SansCompte != Envoyee), essai =>
        {
            List<string?> rappels = [];
            Lancer(essai.Operation(rappels.Add));
            Assert.Equal(essai.SansCompte, Assert.Single(rappels));
        });
        Ouvrir();
        // A result and a career are offered without an account, so that the count below can show
        // that neither of them reaches the service.
        EnvoyerSolo("Grand-Bois", 2700, 12, 1, 200, 2710, 3, false);
        Reussir(EnvoyerCarriere);

        Assert.All(Operations.Where(essai => essai.SansCompte == Envoyee), essai => Reussir(essai.Operation));
        // One request for each marked row and no more: the result and the career offered above
        // must have added none.
        Assert.Equal(Operations.Count(essai => essai.SansCompte == Envoyee), Service.Requetes.Count);
        Assert.All(Service.Requetes, requete => Assert.Null(requete.Entete("Authorization")));
        // That key holds the results waiting to be sent. Without an account the result must not be
        // queued either, or it would leave later under whichever account is created.
        Assert.False(Moteur.Preferences.Contient("compte.attente"));
    }

    /// <summary>
    /// The rows go from the most precise answer to the least. A known code is found even behind an
    /// unknown one, and it wins over the status: "deja-ami" with 401 gives its own text, while an
    /// empty body with 401 gives the text of the status. A code without a text, a page that is not
    /// JSON, JSON that stops halfway and a complete body marked Coupee all end as unavailable, even
    /// with status 200.
    /// </summary>
    [Theory]
    [InlineData("""{"erreur":"inconnu pseudo-court"}""", 400, false, "Pseudo trop court (trois lettres au moins).")]
    [InlineData("""{"erreur":"deja-ami"}""", 401, false, "Vous êtes déjà amis.")]
    [InlineData("", 401, false, "Compte non reconnu.")]
    [InlineData("""{"erreur":"deja-pris"}""", 409, false, Indisponible)]
    [InlineData("<html>Réseau inconnu</html>", 200, false, Indisponible)]
    [InlineData("""{"pieces":0,"articles":[{"code":"a"}""", 200, false, Indisponible)]
    [InlineData("""{"pieces":0}""", 200, true, Indisponible)]
    public void UnEchecASonTexteEtNeChangeRien(string corps, int statut, bool coupee, string texte)
    {
        Connecter().Pieces = 300;
        // A first successful load gives the failure something to spoil.
        Reussir(ChargerBoutique);
        Service.Imposer("/v1/boutique", new ReponseHttp(corps, statut) { Coupee = coupee });

        Assert.Equal(texte, Issue(ChargerBoutique));

        // The bad bodies announce 0 coins, and one of them a single article. Had any part been
        // applied before the failure was noticed, the 300 coins or the 10 articles would have
        // changed. The account also survives the 401.
        Assert.Equal((300, 10, true), (Pieces, Articles.Count, APseudo));
    }

    [Fact]
    public void UnServiceMuetFinitParUnEchec()
    {
        Client.Service.Delai = TimeSpan.FromMilliseconds(50);
        // The reply waits for a task that nobody completes, so only the delay shortened above can
        // end the exchange.
        Service.Imposer("/v1/saisons", new ReponseHttp("{}") { Apres = new TaskCompletionSource().Task });

        Assert.Equal(Indisponible, Issue(ChargerSaisons));
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://service.example/corvalet")]
    public void SansAdresseSureToutEchoueSurLeChamp(string adresse)
    {
        // With an account in place, the failure can only come from the address and not from the
        // missing account.
        Connecter();
        Hote.Environnement["CORVALET_SERVICE"] = adresse;
        string? erreur = null;

        // Nothing waits for the service after Lancer, so the error must already have been reported
        // when it returns.
        Lancer(ChargerAmis(texte => erreur = texte));

        Assert.Equal(Indisponible, erreur);
    }

    /// <summary>
    /// HTTPS is accepted for any host, plain HTTP only when the host is this device. The comparison
    /// must bear on the parsed host: a name that merely begins with the loopback address is
    /// refused, and so is a loopback address placed before the @, where it is only user
    /// information. Another scheme is refused even on this device, as is text without a scheme.
    /// </summary>
    [Theory]
    [InlineData("https://service.example/corvalet", true)]
    [InlineData("http://127.0.0.1:8080/corvalet", true)]
    [InlineData("http://localhost/corvalet", true)]
    [InlineData("http://[::1]/corvalet", true)]
    [InlineData("http://service.example/corvalet", false)]
    [InlineData("http://127.0.0.1.service.example/corvalet", false)]
    [InlineData("http://127.0.0.1@service.example/corvalet", false)]
    [InlineData("ftp://127.0.0.1/corvalet", false)]
    [InlineData("service.example/corvalet", false)]
    public void LeServiceNeSeJointQuEnHttpsOuSurCetAppareil(string adresse, bool enSurete) => Assert.Equal(enSurete, AdresseService.EstSure(adresse));
}
