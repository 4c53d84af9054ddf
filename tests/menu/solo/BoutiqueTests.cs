/*
 * Tests the shop, an ad reward and the daily gift in two regimes: without an account the device's
 * career sells and keeps the coins itself, with one the fake service's replies are copied into the
 * career. The installation outlives a host, so calling Demarrer again plays a restart on the same
 * saved data. Tests arrange the career or the service, open the menu, act by labels, then mostly
 * compare Solde with the expected coins, articles and training. Imposer replaces a path's reply to
 * play failures, delays or bad data.
 */
using Corvalet.Account;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class BoutiqueTests : IDisposable
{
    private const string Indisponible = "Service indisponible";
    private static readonly ReponseHttp Panne = new("", 503);

    private readonly Installation _installation = new();
    private readonly ServiceFactice _service = new();
    private HoteSansEcran _hote;

    public BoutiqueTests() => _hote = _installation.Demarrer();

    /// <summary>
    /// Joining the purchases in one string lets a tuple comparison also catch duplicates and a
    /// wrong order.
    /// </summary>
    private static (int Pieces, string Achats, int Entrainement) Solde =>
        (Carriere.Donnees.Pieces, string.Join(' ', Carriere.Donnees.Achats), Carriere.Donnees.Entrainement);

    public void Dispose()
    {
        _installation.Dispose();
        _service.Dispose();
    }

    [Fact]
    public void SansCompteLAppareilVendCeQuiEstAbordableUneSeuleFois()
    {
        Carriere.GagnerPieces(190, null);
        _hote.OuvrirLeMenu();
        // 190 - 90 leaves 100, 10 short of 110. The click on the bought article must cost nothing,
        // or more would be missing.
        _hote.Suivre("BOUTIQUE", "90 PIÈCES", "ACHETÉ ✓", "110 PIÈCES");
        Assert.True(_hote.Affiche("Il vous manque 10 pièces."));

        Carriere.GagnerPieces(13 * 120, null);
        // 100 + 1560 coins, less 12 sessions at 120, leave 220: the thirteenth purchase is stopped
        // by the maximum, not by lack of coins.
        _hote.Suivre(["CHEVAL", .. Enumerable.Repeat("Acheter", 13)]);
        Assert.True(_hote.Affiche("12 / 12") && _hote.Affiche("AU MAXIMUM") && !_hote.Affiche("Il vous manque"));

        _installation.Demarrer();
        Assert.Equal((220, "couleurs-pastel", 12), Solde);
    }

    [Fact]
    public void LeSoldeDeLAppareilEstRemisUneFoisPuisLeServiceFaitFoi()
    {
        Carriere.PoserDepuisServeur(100, ["confettis"], 2);
        JoueurFactice joueur = _service.Connecter(_hote);
        (joueur.Pieces, joueur.Jetons) = (5, 1);
        _hote.OuvrirLeMenu().MontrerEcran(9);
        // The device's 100 coins are added to the account's 5. After that, 105 - 90 + 25 makes 40.
        _hote.Attendre(() => Solde.Pieces == 105 && CompteJoueur.Connecte);

        _hote.Cliquer("90 PIÈCES");
        _hote.Attendre(() => _hote.Affiche("ACHETÉ ✓"));
        _hote.Cliquer("Changer un jeton");
        _hote.Attendre(() => _hote.Affiche("Un jeton changé contre 25 pièces."));

        Assert.Equal((40, "couleurs-pastel confettis", 2), Solde);
        Assert.Equal(1, Envois("/v1/boutique/reprise"));
    }

    [Theory]
    [InlineData("/v1/boutique")]
    [InlineData("/v1/boutique/reprise")]
    public void UnAchatRateDitPourquoiEtLaisseLaCarriereIntacte(string enPanne)
    {
        Carriere.PoserDepuisServeur(100, ["confettis"], 2);
        _service.Connecter(_hote);
        _service.Imposer(enPanne, Panne);
        _service.Imposer("/v1/boutique/acheter", Panne);
        _hote.OuvrirLeMenu();
        _hote.Attendre(() => Envois(enPanne) > 0);

        _hote.Suivre("BOUTIQUE", "90 PIÈCES");
        _hote.Attendre(() => _hote.Affiche(Indisponible));
        Assert.Equal((100, "confettis", 2), Solde);
    }

    [Fact]
    public void UnAchatReussiAvantLaRemiseNEffacePasLeSoldeDeLAppareil()
    {
        Carriere.PoserDepuisServeur(100, ["confettis"], 2);
        _service.Connecter(_hote).Pieces = 95;
        // With the shop unreadable, the purchase comes before the hand-over. The account's 95 - 90
        // = 5 must still gain the device's 100, giving 105 and not 5.
        _service.Imposer("/v1/boutique", Panne);
        _hote.OuvrirLeMenu();

        _hote.Suivre("BOUTIQUE", "90 PIÈCES");
        _hote.Attendre(() => _hote.Affiche("ACHETÉ ✓"));
        Assert.Equal((105, "couleurs-pastel confettis", 2), Solde);
    }

    [Fact]
    public void LesPiecesVenuesDuServiceNeLuiSontJamaisRemises()
    {
        JoueurFactice joueur = _service.Connecter(_hote);
        joueur.Pieces = 50;
        _hote.OuvrirLeMenu();
        _hote.Attendre(() => Solde.Pieces == 50);

        joueur.Pieces = 60;
        // The service must be plugged into the new host, as the first connection was made to the
        // one just replaced.
        _service.Brancher(_hote = _installation.Demarrer());
        _hote.OuvrirLeMenu();
        // Any change ends the wait, so a wrong sum such as 110 reaches the assertion instead of
        // timing out.
        _hote.Attendre(() => Solde.Pieces != 50);
        Assert.Equal((60, 0), (Solde.Pieces, Envois("/v1/boutique/reprise")));
    }

    [Fact]
    public void UneReponseSansArticlesNEstPasRecopiee()
    {
        JoueurFactice joueur = Riche();
        // The reply has no articles field, which must be read as no news, not as an empty list.
        _service.Imposer("/v1/pub/recompense", new ReponseHttp("""{"pieces":215,"reste":0}"""));
        joueur.Pieces = 215;
        _hote.Cliquer("Réclame");
        _hote.Attendre(() => Solde.Pieces == 215);
        Assert.Equal("confettis", Solde.Achats);
    }

    [Fact]
    public void UneReponseHostileNeMetDansLaCarriereNiArticleInconnuNiSoldeDouteux()
    {
        const string Pirate = "<b>pirate</b>";
        const string Articles = $$"""
            {"code":"confettis","quantite":1},{"code":"{{Pirate}}\u0007\n","quantite":1},{"code":"confettis","quantite":1},
            {"code":"entrainement","quantite":2}
            """;
        Carriere.PoserDepuisServeur(100, ["confettis"], 2);
        _service.Connecter(_hote);
        _service.Imposer("/v1/profil/moi", Panne);
        ImposerLaBoutique(Articles);
        _hote.OuvrirLeMenu();
        // CompteJoueur keeps the raw list, duplicate and unknown code included, yet the career
        // must stay as it was.
        _hote.Attendre(() => CompteJoueur.Articles.Count == 4);
        Assert.Equal((100, "confettis", 2), Solde);

        // The fifth article tells the second reply from the first, and its quantity of 0 must not
        // count as owned.
        ImposerLaBoutique(Articles + """,{"code":"couleurs-nuit","quantite":0}""");
        Bourse.Courante.Charger();
        _hote.Attendre(() => CompteJoueur.Articles.Count == 5);
        Assert.Equal((100, "confettis", 2), Solde);
        // One line over two loads, with the code's control characters gone before the closing
        // quote mark.
        Assert.Single(_hote.Journal, ligne => ligne.Contains($"« {Pirate} »", StringComparison.Ordinal));

        void ImposerLaBoutique(string articles) => _service.Imposer(
            "/v1/boutique", new ReponseHttp($$"""{"pieces":-1.5,"reprise":true,"articles":[{{articles}}]}"""));
    }

    [Fact]
    public void UnAchatQuiAboutitPendantLaCourseArriveDansLaCarriere()
    {
        Riche();
        var reponse = new TaskCompletionSource();
        string boutique = """{"pieces":110,"articles":[{"code":"couleurs-pastel","quantite":1}]}""";
        _service.Imposer("/v1/boutique/acheter", new ReponseHttp(boutique) { Apres = reponse.Task });
        _hote.Suivre("90 PIÈCES", "RETOUR", "PARTIE RAPIDE", "REGARDER CETTE COURSE");
        _hote.AttendreLaCourse();

        reponse.SetResult();
        // This reply does carry articles, so its list replaces the career's: the confettis from
        // Riche go.
        _hote.Attendre(() => Solde == (110, "couleurs-pastel", 0));
    }

    [Fact]
    public void LeCadeauDuJourSePrendUneFoisSurLaPastille()
    {
        _service.Connecter(_hote).CadeauAPrendre = true;
        _hote.OuvrirLeMenu();
        _hote.Attendre(() => _hote.Affiche("+20") && CompteJoueur.Connecte && CompteJoueur.Articles.Count > 0);
        var reponse = new TaskCompletionSource();
        _service.Imposer("/v1/cadeau", Panne with { Apres = reponse.Task });
        // The badge shows an ellipsis while the reply is held back, and is clicked again in that
        // state; +20 returns once the failure arrives.
        _hote.Suivre("+20", "…");
        reponse.SetResult();
        _hote.Attendre(() => _hote.Affiche("+20"));
        Assert.Equal(2, Envois("/v1/cadeau"));

        _service.Retablir();
        _hote.Cliquer("+20");
        _hote.Attendre(() => _hote.Affiche("20 PIÈCES"));
        _hote.Suivre("20 PIÈCES");
        Assert.True(_hote.Affiche("solde tenu par le serveur"));
    }

    /// <summary>The shop, open and loaded, for an account that has coins and one article.</summary>
    private JoueurFactice Riche()
    {
        JoueurFactice joueur = _service.Connecter(_hote);
        (joueur.Pieces, joueur.PubsRestantes) = (200, 1);
        joueur.Achats.Add("confettis");
        _hote.OuvrirLeMenu().MontrerEcran(9);
        // Coins, connection and ad all have to be in, or a late load could overwrite what a test
        // does next.
        _hote.Attendre(() => Solde.Pieces == 200 && CompteJoueur.PubOuverte && CompteJoueur.Connecte);
        return joueur;
    }

    private int Envois(string chemin) => _service.Requetes.Count(requete => requete.Chemin == chemin);
}
