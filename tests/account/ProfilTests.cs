/*
 * Checks the player's token, profile and season summary, and what of them survives a restart.
 * Redemarrer opens a new host on the same installation, so whatever is known afterwards comes from
 * disk: the token from its secret file, the profile from the "compte.profil" preference. Tests
 * block the secret's write path or impose answers to reach the failures. VerifierQueRienNeMontre
 * searches the files and the log for a token in clear.
 */
using Corvalet.Engine;
using static Corvalet.Account.CompteJoueur;

namespace Corvalet.Account.Tests;

public sealed class ProfilTests : EssaiCompte
{
    [Fact]
    public void UnCompteCreeSurvitAuRedemarrageSansQueSonJetonSoitLisible()
    {
        int changements = 0;
        Change += () => changements++;
        // Bob takes id 1, so the account created below is Joueurs[1] with id 2.
        Service.Inscrire("Bob");

        Assert.Equal("Ce pseudo est déjà pris.", Issue(fini => Creer("Bob", "SE", fini)));
        // The quotes test the escaping in JSON and the bar tests the cache, whose fields are
        // separated by bars.
        Reussir(fini => Creer("Zoé \"|\" 7", "SE", fini));

        string jeton = Service.Joueurs[1].Jeton;
        // A single change for two attempts: the refused creation must not raise the event.
        Assert.Equal((jeton, true, 1), (Jeton, Connecte, changements));
        Assert.Matches("""^\{"pseudo":"Bob","appareil":"\w{32}","pays":"SE"}$""", Service.Requetes[0].Corps);
        // Both attempts must send the same device identifier.
        Assert.Single(Service.Requetes.Select(requete => requete.Champ<string>("appareil")).Distinct());
        VerifierQueRienNeMontre(jeton);

        Redemarrer();
        // With the profile unavailable, the values checked below can only come from the cache, and
        // Connecte stays false.
        Service.Imposer("/v1/profil/moi", Panne);
        Ouvrir();
        Assert.Equal((jeton, 2, "Zoé \"|\" 7", "SE", 5, false), (Jeton, Id, Pseudo, Pays, Placement, Connecte));
    }

    [Fact]
    public void UneCreationSansJetonNeLaisseRien()
    {
        // Without a token the account is unusable, so the id 4 in the same answer must not be kept
        // either.
        Service.Imposer("/v1/compte", new ReponseHttp("""{"jeton":"","profil":{"id":4}}"""));

        Assert.Equal("Réponse inattendue du serveur.", Issue(fini => Creer("Zoé", "FR", fini)));

        Assert.Equal((false, 0), (APseudo, Id));
    }

    [Fact]
    public void UnAncienJetonEnClairNeQuitteLesPreferencesQuUneFoisAuCoffre()
    {
        Moteur.Preferences.Ecrire("compte.jeton", "ancien-jeton");
        string obstacle = Obstacle.Provisoire(Path.Combine(Moteur.Lancement.DossierDonnees, "compte.jeton.secret"));
        // A directory standing at the provisional file's path makes the vault's write fail. The
        // token must still be readable, and stay in the preferences until a write succeeds.
        Directory.CreateDirectory(obstacle);
        Assert.Equal("ancien-jeton", Jeton);

        Directory.Delete(obstacle);
        Redemarrer();
        Assert.Equal("ancien-jeton", Jeton);
        VerifierQueRienNeMontre("ancien-jeton");

        // The preferences no longer hold the token, as just verified, so this second restart
        // proves that it is read from the vault.
        Redemarrer();
        Assert.Equal("ancien-jeton", Jeton);
    }

    [Fact]
    public void LeProfilEstLuPuisGardeEnCache()
    {
        JoueurFactice moi = Connecter();
        (moi.Xp, moi.Courses, moi.Victoires, moi.Podiums, moi.MeilleureReduction) = (500, 9, 3, 4, 73.2);
        (moi.Note, moi.Pieces, moi.Jetons) = (900, 40, 6);

        Jouer(Rafraichir());
        FicheJoueur lue = Client.Profil.Fiche;

        Assert.Equal((40, 6, true), (Pieces, Jetons, Connecte));
        // The line keeps the rate to one decimal, 3 wins in 9 races giving 33.3, and the reduction
        // to three. The balances, 40 and 6, are not in it.
        Assert.Equal(
            "1|Camille|FR|3|500|60|220|9|3|4|33.3|73.200|900|4|National|1|12|0|2026-12",
            Moteur.Preferences.Texte("compte.profil"));

        Redemarrer();
        Client.Profil.LireCache();
        // Rounding in the cache is the only difference allowed, so the rate is aligned before the
        // whole sheets are compared.
        Assert.Equal(lue with { TauxVictoire = 33.3 }, Client.Profil.Fiche);
    }

    /// <summary>
    /// The first line stops after 11 fields and is ignored entirely: even its level of 4 gives way
    /// to 1. The second is long enough to be read: level 0 is raised to 1, a step of 0 is kept, and
    /// the division keeps its default name.
    /// </summary>
    [Theory]
    [InlineData("7|Zoé|FR|4|1|1|90|1|1|1|5.0", "", 1, 220, "Non classé")]
    [InlineData("7|Zoé|FR|0|1|1|0|1|1|1|5.0|x|900|4|National", "Zoé", 1, 0, "Non classé")]
    public void UnCacheIncompletDonneCeQuIlPeut(string cache, string pseudo, int niveau, int marche, string division)
    {
        Moteur.Preferences.Ecrire("compte.profil", cache);

        Ouvrir();

        Assert.Equal((pseudo, niveau, marche, division), (Pseudo, Niveau, Marche, DivisionNom));
    }

    [Fact]
    public void LeCacheNeGardeQueDuPropreEtNettoieCeQuUneVersionAnterieureYAMis()
    {
        Connecter();
        Service.Imposer("/v1/profil/moi", new ReponseHttp("""
            {"profil":{"id":9223372036854775807,"pseudo":"Zo\u00e9\n\u202eB\u0007ob","niveau":-1,"tauxVictoire":1e999,
            "courses":-4,"divisionNom":"Na\ttional","saison":"2026\r\n-12"}}
            """));
        Jouer(Rafraichir());
        // Values are cleaned before they are written: the oversized id becomes 0, the level 1, and
        // the infinite rate leaves an empty field between two bars.
        Assert.Equal("0|ZoéBob||1|0|0|220|0|0|0||0.000|0|0|National|0|0|0|2026-12", Moteur.Preferences.Texte("compte.profil"));

        // Reading must clean too, since a stored line may hold raw control characters, negative
        // figures or "Infinity", which comes back as NaN.
        const string Ancien = "7|Zo\né\u202e|F\tR|-3|1|-1|90|1|1|1|Infinity|-2|900|4|Nat\u0007ional|1|12|0|20\n26";
        Moteur.Preferences.Ecrire("compte.profil", Ancien);
        Client.Profil.LireCache();
        Assert.Equal(
            (7, "Zoé", "FR", 1, 0, double.NaN, 0.0, "National", "2026"),
            (Id, Pseudo, Pays, Niveau, Acquis, TauxVictoire, MeilleureReduction, DivisionNom, Saison));
    }

    [Fact]
    public void UnJetonQueLeCoffreRefuseSertLaPartieEtSeRedemandeAChaqueChangement()
    {
        string obstacle = Obstacle.Provisoire(Path.Combine(Moteur.Lancement.DossierDonnees, "compte.jeton.secret"));
        Directory.CreateDirectory(obstacle);

        // The service did create the account; the message only reports that the token could not be
        // stored. It serves from memory until then.
        Assert.Equal(Profil.JetonNonGarde, Issue(fini => Creer("Zoé", "FR", fini)));
        string jeton = Service.Joueurs[0].Jeton;
        Jouer(Rafraichir());
        Assert.Equal((jeton, true), (Jeton, Connecte));

        Directory.Delete(obstacle);
        // A refresh is enough to retry the write now that the path is free, and the restart then
        // shows that it worked.
        Jouer(Rafraichir());
        Redemarrer();
        Assert.Equal(jeton, Jeton);
    }

    [Fact]
    public void UneReponseGardeCeQuElleTaitSaufLeBilanEtUneEcurieQuittee()
    {
        JoueurFactice moi = Connecter();
        moi.BilanALire = true;
        Service.Fonder(moi, "Les Éclairs", "ECL");
        Jouer(Rafraichir());
        Assert.True(Bilan is { Saison: "2026-11", DivisionAvant: "Provincial", Note: 640, Mouvement: 1 });
        Assert.Equal((2, "Les Éclairs", "ECL"), (EcurieId, EcurieNom, EcurieTag));

        // The outer id is not part of the profile and is ignored, and an empty name keeps
        // "Camille". The missing summary is cleared, and club 0 means that the player has left it.
        Service.Imposer("/v1/pseudo", new ReponseHttp("""{"id":99,"profil":{"pseudo":"","niveau":8,"ecurie":0}}"""));
        Reussir(fini => ChangerPseudo("Autre", fini));

        Assert.Equal((1, "Camille", 8, null), (Id, Pseudo, Niveau, Bilan));
        Assert.Equal((0, "", ""), (EcurieId, EcurieNom, EcurieTag));
    }

    [Fact]
    public void LeBilanDisparaitAussitotEtRevientSiLeServiceNEnARienSu()
    {
        Connecter().BilanALire = true;
        Jouer(Rafraichir());
        Service.Imposer("/v1/saison/vu", Panne);

        // Not awaited, so the next line sees the state before any answer: the summary must vanish
        // at once. As the service never recorded the reading, the next refresh brings it back.
        Lancer(MarquerBilanLu());
        Assert.Null(Bilan);

        Jouer(Rafraichir());
        Assert.NotNull(Bilan);
    }

    private void VerifierQueRienNeMontre(string secret)
    {
        // The lock file is left out of the search. The log belongs to the current host only, so a
        // check covers the run since the last restart.
        IEnumerable<string> fichiers = Directory.GetFiles(Installation.Dossier, "*", SearchOption.AllDirectories)
            .Where(chemin => Path.GetFileName(chemin) != VerrouDonnees.NomFichier);
        Assert.All(fichiers.Select(File.ReadAllText).Concat(Hote.Journal), texte => Assert.DoesNotContain(secret, texte));
    }

    /// <summary>Whatever the cached line holds, the profile shows with the figures it could read and the rest as before.</summary>
    [Fact]
    public void AucuneMutationDuProfilGardeNEchappeAuCache()
    {
        // The bar in the name makes the starting line contain the separator inside a field.
        CacheProfil.Ecrire(new FicheJoueur { Id = 12, Pseudo = "Zoé|7", Pays = "FR", Courses = 40, DivisionNom = "Or", Saison = "s4" });
        string ligne = Moteur.Preferences.Texte("compte.profil");
        foreach (string texte in Mutations.Textes(ligne, 3000, graine: 23))
        {
            Moteur.Preferences.Ecrire("compte.profil", texte);
            FicheJoueur fiche = CacheProfil.Lire(new FicheJoueur());

            string[] noms = [fiche.Pseudo, fiche.Pays, fiche.DivisionNom, fiche.Saison];
            Assert.True(Array.TrueForAll(noms, nom => TexteImprimable.Nettoyer(nom) == nom), texte);
            Assert.True(fiche.Courses >= 0 && fiche.Niveau >= 1, texte);
        }
    }
}
