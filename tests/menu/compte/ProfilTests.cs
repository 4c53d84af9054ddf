using Corvalet.Shell;

namespace Corvalet.Menu.Tests;

public sealed class ProfilTests : EssaiPagesDuCompte
{
    [Fact]
    public void UnCompteSeCreePuisChangeDePseudo()
    {
        // Gaston takes the name first, so the first attempt is refused, and the new account ends
        // up at index 1 of the service's players.
        Service.Inscrire("Gaston");
        Hote.Appareil.Region = "BE";
        Hote.OuvrirLeMenu();
        // The same caption is clicked twice: on the menu it opens the page, and on the page it
        // sends the name.
        Cliquer("CRÉER MON COMPTE", "Pas encore de compte");
        Saisir("Votre pseudo", "Gaston");
        Cliquer("CRÉER MON COMPTE", "Ce pseudo est déjà pris.");

        // The surrounding spaces are trimmed before the name reaches the service, and the country
        // comes from the device's region.
        Saisir("Votre pseudo", " Camille ");
        Cliquer("CRÉER MON COMPTE", "Compte créé. Bonne chance !");
        Assert.Equal(("Camille", "BE"), (Service.Joueurs[1].Pseudo, Service.Joueurs[1].Pays));
        Lire("Classé : encore 5 courses de placement en réunion publique");

        // The tags must show as typed, both on the page and on the menu, and not act as markup.
        Saisir("Votre pseudo", "<b>Zoé</b>");
        Cliquer("CHANGER DE PSEUDO", "Pseudo changé.");
        Cliquer("RETOUR", "<b>Zoé</b>   ·   NIV. 1");
    }

    /// <summary>
    /// Each row gives only the fields that matter to it. A "marche" of 0 means the top level, 72.3
    /// seconds reads 1'12"3, and 33.333 is rounded to one decimal with a comma. A "rang" of 0 means
    /// no rank, and the line break after "712 points" proves that none is written.
    /// </summary>
    [Theory]
    [InlineData(""" "marche":0,"xp":9000 """, "Niveau maximum — total 9000")]
    [InlineData(""" "marche":220,"acquis":40,"xp":260 """, "40 / 220 points d'expérience — total 260")]
    [InlineData(""" "tauxVictoire":33.333,"meilleureReduction":72.3 """, "33,3 %   ·   meilleure réduction 1'12\"3\n")]
    [InlineData(""" "placement":1 """, "Classé : encore 1 course de placement")]
    [InlineData(""" "placement":0,"coursesClassees":0 """, "Classé : aucune course en réunion publique")]
    [InlineData(""" "placement":0,"coursesClassees":6,"rang":1,"saison":"2026-12" """, "points  ·  1er  (saison 2026-12)")]
    [InlineData(""" "placement":0,"coursesClassees":6,"rang":0,"note":712 """, "  ·  712 points\n")]
    public void LeProfilSeLit(string champs, string attendu)
    {
        Service.Connecter(Hote);
        Service.Imposer("/v1/profil/moi", new ReponseHttp($$"""{"id":1,"pseudo":"Camille",{{champs}}}"""));
        Hote.OuvrirLeMenu();
        Cliquer("Joueur", attendu);
    }

    [Theory]
    [InlineData(12, "Créez d'abord votre compte depuis MON PROFIL : c'est lui qui porte vos amis")]
    [InlineData(13, "Créez votre compte depuis MON PROFIL pour être classé.")]
    [InlineData(14, "c'est lui qui porte votre écurie.")]
    [InlineData(15, "les défis du jour et les succès s'y rattachent.")]
    [InlineData(16, "le pass suit vos courses.")]
    [InlineData(17, "Aucun événement en cours")]
    public void SansCompteChaquePageLeDitEtNeChargeRien(int ecran, string attendu)
    {
        Hote.OuvrirLeMenu().MontrerEcran(ecran);
        // Half a second leaves time for a wrongly started request to reach the service before its
        // list is checked.
        Hote.AvancerSecondes(0.5f);
        Assert.True(Hote.Affiche(attendu));
        Assert.Empty(Service.Requetes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnServiceAbsentOuLentNeFigeRienEtNeCouteRien(bool lent)
    {
        // Holds back the imposed answers until SetResult, so the first half of the test runs while
        // they are still pending.
        var reponse = new TaskCompletionSource();
        Service.Connecter(Hote);
        // Without the variable the game has no service address; with it, the requests leave but
        // wait, then get a 503.
        if (!lent)
            Hote.Environnement.Remove("CORVALET_SERVICE");

        foreach (string chemin in "profil/moi amis classement ecurie/moi defis pass evenements boutique carriere".Split(' '))
            Service.Imposer($"/v1/{chemin}", Panne with { Apres = reponse.Task });

        Carriere.PoserDepuisServeur(75, ["confettis"], 2);
        MenuPrincipal menu = Hote.OuvrirLeMenu();
        Cliquer("Joueur", "hors ligne");
        Page[] pages =
        [
            menu.Page<PageAmis>(), menu.Page<PageClassement>(), menu.Page<PageEcuries>(),
            menu.Page<PageDefis>(), menu.Page<PagePass>(), menu.Page<PageEvenements>(),
        ];
        // Each page must open and close again while its answer is outstanding.
        foreach (Page page in pages)
        {
            page.Ouvrir(menu.Page<PageProfil>());
            Cliquer("RETOUR", "CHANGER DE PSEUDO");
        }

        reponse.SetResult();
        foreach (Page page in pages)
        {
            page.Montrer();
            Lire(Indisponible);
            // A failure must not pass for an empty list, whose message begins with these words, as
            // in "Personne n'a encore marqué."
            Assert.False(Hote.Affiche("Personne n'"));
        }

        // The failed calls must leave the career as it was set above: 75 coins, training 2 and the
        // confetti.
        Assert.Equal((75, 2, true), (Carriere.Donnees.Pieces, Carriere.Donnees.Entrainement, Carriere.Possede("confettis")));
    }
}
