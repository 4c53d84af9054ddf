/*
 * Runs whole races on a headless host and checks what the career records and what the banner shows
 * once the player has finished. Most tests go through Terminer, which plays a race to its arrival,
 * overwrites the player's place and time, then lets the scene react to those forced values. The
 * checks compare the static Carriere state, the file behind it or the requests sent with the texts
 * on screen. Because Carriere and Moteur.Scenes are static, the expected counts rely on the
 * HoteSansEcran that xUnit's new instance per test creates and Dispose ends.
 */
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Race.Tests;

public sealed class SuiviCarriereTests : IDisposable
{
    private static readonly ParametresCourse Courte = new() { Distance = 1000 };

    private static readonly string[] Gagne =
        ["GAIN  20\u00A0000 €", "+5 pièces (5)   ·   Gains de l'écurie : 20\u00A0000 €   ·   1 victoire(s)"];

    private readonly HoteSansEcran _hote = new();

    public void Dispose() => _hote.Dispose();

    [Theory]
    [InlineData(1, 3, 25, "GAIN  20\u00A0000 €",
        "+25 pièces (25)   ·   Gains de l'écurie : 20\u00A0000 €   ·   1 victoire(s)")]
    [InlineData(1, 0, 5, "GAIN  20\u00A0000 €",
        "+5 pièces (5)   ·   Gains de l'écurie : 20\u00A0000 €   ·   1 victoire(s)")]
    [InlineData(3, 3, 3, "GAIN  4\u00A0800 €",
        "+3 pièces (3)   ·   Gains de l'écurie : 4\u00A0800 €   ·   0 victoire(s)")]
    [InlineData(7, 1, 0, "HORS DES PLACES · AUCUN GAIN", "Gains de l'écurie : 0 €   ·   0 victoire(s)")]
    [InlineData(0, 1, 0, "DISQUALIFIÉ · AUCUN GAIN", "Gains de l'écurie : 0 €   ·   0 victoire(s)")]
    public void LeResultatEstPayeEtAffiche(int place, int niveau, int pieces, string gain, string total)
    {
        Terminer(Courte with { Niveau = niveau }, place);

        // Loads the career again before checking, so the result must have been saved and not only
        // held in memory. The race count is 1 on each row, even when the player is disqualified or
        // earns nothing.
        Carriere.Charger();
        Assert.Equal((1, pieces), (Carriere.NombreDeCourses, Carriere.Donnees.Pieces));
        Assert.Equal([gain, total, "MENU"], _hote.Textes());
    }

    [Theory]
    [InlineData(0.04, false)]
    [InlineData(0.06, true)]
    public void UneLegendeNEstBattueQueDUneMargeVisible(double avance, bool battue)
    {
        // Over 1000 metres the forced time in seconds equals the reduction, so the player is ahead
        // of the legend by exactly avance. 0.04 is too little to count as beaten and 0.06 is
        // enough, while the personal record is announced in both cases.
        CourseLegende legende = Legendes.Toutes[0];
        ParametresCourse choix = Courte with { Legende = legende.Id, Niveau = 3, Ferrure = Ferrures.DeferreDes4 };
        // Presets the streak to 2 so that this race ends it: it must come back as 0, with 10 coins
        // whether or not the legend is beaten.
        Carriere.Donnees.DeferreSuite = 2;

        Terminer(choix, 1, legende.ReductionVainqueur - avance);

        Assert.Equal((battue, true), (_hote.Affiche("CHRONO BATTU"), _hote.Affiche("nouveau record")));
        Assert.Equal((10, 0), (Carriere.Donnees.Pieces, Carriere.Donnees.DeferreSuite));
    }

    [Fact]
    public void LesCoursesDeferreesDeSuiteSeComptentMemeDisqualifie()
    {
        // The three races share one career, so their order matters: a win with 3 gives 1, a
        // disqualification with 3 still counts and gives 2, and shoeing 2 resets the streak to 0.
        foreach ((int ferrure, int place, int suite) in new[] { (3, 1, 1), (3, 0, 2), (2, 1, 0) })
        {
            Terminer(Courte with { Ferrure = ferrure }, place);
            Assert.Equal(suite, Carriere.Donnees.DeferreSuite);
        }
    }

    [Fact]
    public void LeBandeauSEffaceALaRepriseEtSonBoutonRameneAuMenu()
    {
        CourseJeu jeu = Terminer(Courte, 1);
        _hote.Taper(Touche.R);
        Assert.Empty(_hote.Textes());

        // The restart keeps the same CourseJeu, so it can be finished again. The final count of 2
        // shows that the second race is recorded as well.
        jeu.Finir();
        _hote.Avancer(2);
        _hote.Cliquer("MENU");

        Assert.Equal((SuiviCarriere.SceneMenu, 2), (Moteur.Scenes.Active.Nom, Carriere.NombreDeCourses));
    }

    [Fact]
    public void UnResultatQuiNePeutEtreEnregistreLeDitSurLePodiumAvecDeQuoiReessayer()
    {
        Carriere.Enregistrer();
        // The obstacle is a directory that makes writing the career fail until it is deleted. It
        // comes after the explicit save, so the first refused write is the one for the race
        // result.
        DirectoryInfo obstacle = Obstacle.Poser(Carriere.Chemin);
        Terminer(Courte with { Niveau = 0 }, 1);

        const string Refus = "le dossier du jeu refuse l'écriture.";
        Assert.Equal([.. Gagne, "Résultat non enregistré : " + Refus, "MENU", BandeauGain.Reessayer], _hote.Textes());
        _hote.Cliquer(BandeauGain.Reessayer);
        _hote.Avancer();
        Assert.True(_hote.Affiche("Toujours pas enregistré : " + Refus));

        obstacle.Delete();
        _hote.Cliquer(BandeauGain.Reessayer);
        _hote.Avancer();
        // Once the write succeeds the retry button goes, and the gain lines are unchanged:
        // retrying saves the result without paying it again. The file then holds one race despite
        // three attempts.
        Assert.Equal([.. Gagne, "Résultat enregistré.", "MENU"], _hote.Textes());
        Assert.Contains("\"courses\": 1,", File.ReadAllText(Carriere.Chemin));
    }

    [Fact]
    public void LaPlusLongueDesRaisonsTientSurLeBandeauSansPasserSousSesBoutons()
    {
        string dossier = Moteur.Lancement.DossierDonnees;
        // A file cannot take the name of an existing folder, so the data folder is removed first;
        // its parent must exist for the write that follows.
        if (Directory.Exists(dossier))
            Directory.Delete(dossier, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(dossier)!);
        File.WriteAllText(dossier, "");
        Terminer(Courte with { Niveau = 0 }, 1);

        // The order follows the banner: the race shows the first wording, and the click at the end
        // of the first pass brings up the second.
        foreach (string annonce in new[] { "Résultat non enregistré : ", "Toujours pas enregistré : " })
        {
            var ligne = (Texte)_hote.Trouver(annonce + "un fichier occupe la place du dossier des sauvegardes.");
            Assert.InRange(ligne.LargeurPreferee, 0f, ligne.Largeur + 1f);
            _hote.Cliquer(BandeauGain.Reessayer);
            _hote.Avancer();
        }
    }

    [Fact]
    public void EchapQuitteUneCourseEnCoursSansLaCompter()
    {
        _hote.Courir(Courte).AuxDerniers(500);
        _hote.Taper(Touche.Echap);

        Assert.Equal((SuiviCarriere.SceneMenu, 0), (Moteur.Scenes.Active.Nom, Carriere.NombreDeCourses));
    }

    [Fact]
    public void LeResultatPartAuCompteSaufQuandRienNEstEnregistre()
    {
        using var service = new ServiceFactice();
        service.Connecter(_hote);

        Carriere.SansEnregistrement = true;
        Terminer(Courte, 5);
        Carriere.SansEnregistrement = false;
        Terminer(Courte, 2);

        // Waits for the pending entry to empty as well as for the request, so the check runs after
        // the exchange has ended. Envois filters the service's list anew at each call, so it sees
        // late requests.
        _hote.Attendre(() => Envois().Any() && Moteur.Preferences.Texte("compte.attente") == "");
        RequeteHttp envoi = Assert.Single(Envois());
        Assert.Equal(("Grand-Bois", 75), (envoi.Champ<string>("hippodrome"), envoi.Champ<double>("chrono")));

        IEnumerable<RequeteHttp> Envois() =>
            service.Requetes.Where(requete => requete.Chemin.EndsWith("/course/solo", StringComparison.Ordinal));
    }

    /// <param name="place">0 for a disqualification.</param>
    private CourseJeu Terminer(ParametresCourse choix, int place, double reduction = 75)
    {
        // The result is overwritten between Finir and Avancer because the scene sees the arrival
        // only in its next frame; any later, the simulated place would be paid. A reduction of 75
        // gives 75 seconds over 1000 metres and would give 150 over 2000.
        CourseJeu jeu = _hote.Courir(choix).Finir();
        Coureur joueur = jeu.Joueur!;
        (joueur.Place, joueur.Disqualifie, joueur.Fini) = (place, place == 0, reduction * jeu.LaCourse!.Distance / 1000);
        _hote.Avancer(3);
        return jeu;
    }
}
