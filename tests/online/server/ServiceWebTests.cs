/*
 * Checks how the meeting server works with a web account service: it verifies tokens, announces
 * who is present, reports ranked results and gives a seat back to its holder. A fake HTTP service
 * records the requests, answering 200 to a body that holds its token and 403 otherwise. Server
 * time moves when a test turns the bench's loop, whereas HTTP exchanges run in real time, so the
 * tests wait for the recorded requests or the log before they inspect them.
 */
using System.Text.Json.Nodes;

namespace Corvalet.Online.Server.Tests;

public sealed class ServiceWebTests : IDisposable
{
    /// <summary>
    /// Has to exist before the bench, which takes its address; field initialisers run before the
    /// constructor body.
    /// </summary>
    private readonly ServiceFactice _service = new();
    private readonly Banc _banc;

    public ServiceWebTests() => _banc = new Banc(service: _service.Adresse);

    public void Dispose()
    {
        _service.Dispose();
        _banc.Dispose();
    }

    [Fact]
    public void SeulsLesComptesVerifiesSontAnnoncesChaqueMinute()
    {
        string code = _banc.Joueur("Alice", jeton: ServiceFactice.Jeton).Creer(new OptionsReunion(1)).Salon.Code;
        // The quotes and the backslash must come out escaped in the JSON body, while the tab
        // disappears and one space stays.
        _banc.Joueur("Faussaire", jeton: "un \"faux\\jeton\"\t assez long");
        // Nineteen characters, one short of the real token, and no verification goes out for it.
        // That leaves two verifications and one presence report: the three requests awaited below.
        _banc.Joueur("Bref", jeton: ServiceFactice.Jeton[1..]);

        // Just under two minutes of server time, so a report a minute gives exactly one.
        _banc.Avancer(119);

        Attente.Jusqua(() => _service.Requetes.Count == 3);
        Assert.Equal(
            ["""{"jeton":"jeton-de-vingt-signe"}""", """{"jeton":"un \"faux\\jeton\" assez long"}"""],
            _service.CorpsDe("/v1/verifier"));
        Assert.Equal([$$"""{"joueurs":[{"joueur":42,"reunion":"{{code}}"}]}"""], _service.CorpsDe("/v1/presence"));
        Assert.All(
            _service.Requetes,
            requete => Assert.Equal(("POST", "clef"), (requete.Methode, requete.Entete("X-Cle-Serveur"))));
    }

    [Fact]
    public void LeResultatDUnePartieClasseeDonneLeTitulairePuisLesMachines()
    {
        Pair alice = _banc.Joueur("Alice", jeton: ServiceFactice.Jeton).Demander(TypeMessage.Classee);
        _banc.Joueur("Sans compte").Demander(TypeMessage.Classee);

        _banc.AvancerJusqua(() => alice.Salon.Etat == EtatReunion.Terminee);

        // A result does not hold the token, so the fake service answers 403. The server must log
        // that refusal, with a single result sent by then.
        Attente.Jusqua(() => _banc.Journal.Contains("service Corvalet : résultat refusé (403)"));
        string corps = Assert.Single(_service.CorpsDe("/v1/course/resultat"));
        // A regular expression, wrapped for reading and joined again before the match. It is
        // anchored at the start alone and stops once the second entry proves to be a machine.
        string attendu = $$"""
            ^{"cle":"{{alice.Salon.Code}}-0-\d{14}","mode":"classe","hippodrome":"Grand Prix du Grand-Bois","distance":600,
            "partants":\[{"joueur":42,"place":{{alice.Moi.DernierePlace}},"chrono":\d+\.\d{1,3},"distance":600,"parcouru":600,
            "depassements":\d+,"abandon":false,"disqualifie":false},{"machine":"
            """;
        Assert.Matches(attendu.ReplaceLineEndings(""), corps);
        Assert.Equal(15, JsonNode.Parse(corps)!["partants"]!.AsArray().Count);
    }

    [Fact]
    public void UnTitulaireQuiAPerduSaLiaisonResteLeSienEtSonChevalNEstPasUneMachine()
    {
        Pair alice = _banc.Joueur("Alice", jeton: ServiceFactice.Jeton).Demander(TypeMessage.Classee);
        Pair temoin = _banc.Joueur("Sans compte").Demander(TypeMessage.Classee);
        _banc.AvancerJusqua(() => alice.Salon.Etat == EtatReunion.Course);
        // Read before the cut, because a view of Alice makes a round trip and fails on a closed
        // link.
        string cheval = alice.Moi.NomCheval;

        _banc.Couper(alice);
        _banc.AvancerJusqua(() => temoin.Salon.Etat == EtatReunion.Terminee);

        Attente.Jusqua(() => _service.CorpsDe("/v1/course/resultat").Count == 1);
        JsonArray partants = JsonNode.Parse(_service.CorpsDe("/v1/course/resultat")[0])!["partants"]!.AsArray();
        Assert.Equal((42, true), ((long)partants[0]!["joueur"]!, (bool)partants[0]!["abandon"]!));
        Assert.DoesNotContain(partants, partant => (string?)partant!["machine"] == cheval);
        Assert.Equal(15, partants.Count);
    }

    [Fact]
    public void UnEngagementAvecCompteNeRevientQuASonTitulaireMemePresse()
    {
        Pair alice = _banc.Joueur("Alice", jeton: ServiceFactice.Jeton).Creer(new OptionsReunion(1)).Demander(TypeMessage.Lancer);
        string code = alice.Salon.Code;
        _banc.Couper(alice);
        Pair revenue = _banc.Connecter();
        // Set before the greeting, so that its verification is still unanswered when the request
        // to join arrives.
        TaskCompletionSource feuVert = _service.Retenir();

        revenue.Envoyer(TypeMessage.Bonjour, new Presentation("Renommée", new ChoixCheval(), ServiceFactice.Jeton).Ecrire);
        revenue.Envoyer(TypeMessage.Rejoindre, ecrivain => ecrivain.Texte(code));
        _banc.Attendre(() => _service.Requetes.Count == 2);
        // The name alone does not open the seat: an Alice without a token gets one error.
        Assert.Single(_banc.Joueur("Alice").Rejoindre(code).Erreurs);
        feuVert.SetResult();

        Assert.Empty(revenue.Erreurs);
        // The old entry came back under its own name, not the one in the new greeting.
        Assert.Equal("Alice", revenue.Moi.Pseudo);
    }

    /// <summary>
    /// Plain HTTP is accepted on loopback, where calls to port 1 are expected to fail, but refused
    /// and logged for another host.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/corvalet", false)]
    [InlineData("http://corvalet.example/corvalet", true)]
    public void UnServiceEnPanneOuEnClairNEmpechePasDeJouer(string adresse, bool refusee)
    {
        using var banc = new Banc(service: adresse);

        Assert.Single(banc.Joueur("Alice", jeton: ServiceFactice.Jeton).Creer(new OptionsReunion(1)).Salon.Engages);
        Assert.Equal(refusee, banc.Journal.Any(ligne => ligne.Contains("adresse refusée")));
    }
}
