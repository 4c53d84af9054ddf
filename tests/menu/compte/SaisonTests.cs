using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class SaisonTests : EssaiPagesDuCompte
{
    private readonly JoueurFactice _moi;

    public SaisonTests() => _moi = Service.Connecter(Hote);

    [Fact]
    public void LeClassementChangeDePorteeEtSonBilanSeCongedie()
    {
        _moi.BilanALire = true;
        // Gaston is the only one given a foreign country, so MON PAYS must drop him and keep
        // Odette.
        Service.Inscrire("Gaston", 900).Pays = "BE";
        Service.Inscrire("Odette", 700).Machine = true;
        AllerA("LE CLASSÉ");
        Lire("Gaston");
        Lire("37e avec 640 points en 24 courses.   Vous montez : Provincial → Régional.");

        Cliquer("MES AMIS", "Aucun de vos amis n'est encore classé");
        Cliquer("MON PAYS", "Odette   (ordinateur)");
        Assert.False(Hote.Affiche("Gaston"));
        // A failed refresh adds its message but keeps the rows already loaded, hence Odette is
        // still there.
        Service.Imposer("/v1/classement", Panne);
        Cliquer("ACTUALISER", Indisponible);
        Assert.True(Hote.Affiche("Odette"));

        Hote.Cliquer("J'AI VU");
        Hote.Attendre(() => !Hote.Affiche("TERMINÉE"));
        // The dismissal has to reach the service, not just hide the panel.
        Assert.False(_moi.BilanALire);
    }

    [Theory]
    [InlineData(0, "Vous êtes sans rang  ·  Amateur  ·  12 points")]
    [InlineData(1, "Vous êtes 1er  ·  Amateur  ·  12 points")]
    public void LeRangDuJoueurSeLit(int rang, string attendu)
    {
        // With two dollar signs, single braces stay JSON and only the doubled ones insert the
        // rank.
        string profil = $$"""{"id":1,"pseudo":"Camille","placement":0,"rang":{{rang}},"note":12,"divisionNom":"Amateur"}""";
        Service.Imposer("/v1/profil/moi", new ReponseHttp(profil));
        Hote.OuvrirLeMenu();
        Cliquer("Joueur", "Camille");
        Cliquer("LE CLASSÉ", attendu);
    }

    [Fact]
    public void LesDefisEtLesEvenementsMontrentLAvanceDuJoueur()
    {
        (_moi.Courses, _moi.Podiums, _moi.Note) = (3, 1, 35);
        MenuPrincipal menu = Hote.OuvrirLeMenu();
        Hote.Suivre("Joueur", "DÉFIS");
        foreach (string attendu in new[] { "FAIT   +60", "1 / 2   +60", "(en réunion publique)", "✔", "2026-11 : 37e, Régional" })
            Lire(attendu);

        menu.Page<PageEvenements>().Ouvrir();
        Lire("Vous êtes 1er avec 35 points");
        // The event comes with nothing but an id and a name, so the page has to cope with the
        // absence of any scores.
        Service.Imposer("/v1/evenements", new ReponseHttp("""{"encours":[{"id":9,"nom":"Nocturnes"}]}"""));
        Cliquer("ACTUALISER", "Personne n'a encore marqué.");
    }

    [Fact]
    public void UnPalierEncaisseEtLeCadeauDuJourArriventDansLaCarriere()
    {
        (_moi.Xp, _moi.Pieces, _moi.Reprise, _moi.CadeauAPrendre) = (5 * 400, 100, true, true);
        MenuPrincipal menu = Hote.OuvrirLeMenu();
        // The service's 100 coins must have arrived before the gift is taken, or the sums below
        // would not hold: 100 + 20 = 120, then 30 from the pass makes 150.
        Hote.Attendre(() => Hote.Affiche("+20") && Carriere.Donnees.Pieces == 100);
        Cliquer("Pièces", "120 PIÈCES");

        menu.Page<PagePass>().Ouvrir();
        Lire("PALIER 5 / 30");
        // At 400 points a tier, 2000 points reach tier 5, and this reward lies beyond it. The next
        // one is within reach, and its caption gains a tick once it is claimed.
        Cliquer("60 pièces", "Ce palier n'est pas encore gagné");
        Cliquer("30 pièces", "Récompense encaissée.");
        Hote.Attendre(() => Carriere.Donnees.Pieces == 150);
        Cliquer("✔   30 pièces", "Celui-là est déjà encaissé.");
        Cliquer("1 jeton  ·  un article", "suivant   ·   1 jeton");
        Hote.Attendre(() => Carriere.Possede("confettis"));
    }

    /// <summary>
    /// The list opens one tier above the first unclaimed one: with 1 and 2 claimed, 3 is next and
    /// tiers 2 to 7 show, even though 9 are reached. A button moves it by one, so 2 to 7 becomes 1
    /// to 6. At the end the list stops at 30.
    /// </summary>
    [Theory]
    [InlineData(9, 2, "", 2, 7)]
    [InlineData(2, 2, "PLUS HAUT", 1, 6)]
    [InlineData(9, 9, "PLUS BAS", 10, 15)]
    [InlineData(28, 28, "", 26, 30)]
    [InlineData(28, 28, "PLUS BAS", 25, 30)]
    public void LePassSOuvreLaOuIlResteAFaire(int atteints, int pris, string bouton, int premier, int dernier)
    {
        _moi.Xp = atteints * 400;
        _moi.PaliersPris.UnionWith(Enumerable.Range(1, pris).Select(palier => (palier, false)));
        Hote.OuvrirLeMenu().Page<PagePass>().Ouvrir();
        Lire($"PALIER {atteints} / 30");
        if (bouton != "")
            Hote.Cliquer(bouton);

        // Tier numbers are picked out as the texts made of digits alone, so another such text on
        // the page would break the comparison.
        Assert.Equal(
            Enumerable.Range(premier, dernier - premier + 1).Select(palier => $"{palier}"),
            Hote.Textes().Where(texte => texte.All(char.IsDigit)));
    }

    /// <summary>
    /// From 18 December at 10:00 to 1 January there are 13 days and 14 hours, counted as 14. A past
    /// season, a thirteenth month or a missing hyphen gives 0 and no exception.
    /// </summary>
    [Theory]
    [InlineData("2026-12", 14)]
    [InlineData("2026-10", 0)]
    [InlineData("2026-13", 0)]
    [InlineData("202612", 0)]
    public void LesJoursRestantsSeComptentJusquAuMoisSuivant(string saison, int jours) =>
        Assert.Equal(jours, PagePass.JoursDeSaison(saison, new DateTime(2026, 12, 18, 10, 0, 0, DateTimeKind.Utc)));
}
