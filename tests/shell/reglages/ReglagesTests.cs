/*
 * Checks that settings have the right defaults, stay within their ranges, survive a restart and
 * repair a damaged preferences file. Installation.Demarrer can be called again on the same data
 * folder, which plays the part of a restart: what is read afterwards comes from preferences.json.
 * Other tests use a single host and write raw preferences or device state directly, to reach
 * values that the setters would not let through.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class ReglagesTests
{
    /// <summary>
    /// Compared by position with the expected arrays, so a new setting must be added at the same
    /// place in both. The getter reads every setting anew, which is why it can be used before and
    /// after a restart.
    /// </summary>
    private static object[] Tous =>
    [
        Reglages.VolumeGeneral, Reglages.VolumeSons, Reglages.VolumeVoix, Reglages.VolumeMusique,
        Reglages.Qualite, Reglages.CameraDepart, Reglages.NiveauLuminosite, Reglages.EchelleCommandes, Reglages.ImagesParSeconde,
        Reglages.CommentairesEcrits, Reglages.Radar, Reglages.ChatActif, Reglages.Vibrations,
        Reglages.ConduiteAssistee, Reglages.Gaucher, Reglages.ConditionsAcceptees,
    ];

    /// <summary>
    /// Run under several cultures, because a fraction such as 0.4 must read back the same whatever
    /// the decimal separator.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locale.Noms), MemberType = typeof(Locale))]
    public void LesReglagesSontBornesEtSurviventAuRedemarrage(string langue)
    {
        using var locale = new Locale(langue);
        using var installation = new Installation();
        installation.Demarrer();
        Assert.Equal([1f, 1f, 1f, 0.4f, -1, 9, 1, 1f, 60, true, true, true, true, false, false, false], Tous);

        (Reglages.VolumeGeneral, Reglages.VolumeSons, Reglages.VolumeVoix, Reglages.VolumeMusique) = (0.25f, -1f, 0.5f, 3f);
        (Reglages.Qualite, Reglages.CameraDepart, Reglages.NiveauLuminosite) = (7, 40, -2);
        (Reglages.TailleCommandes, Reglages.ImagesParSeconde) = (5, 30);
        Reglages.CommentairesEcrits = Reglages.Radar = Reglages.ChatActif = Reglages.Vibrations = false;
        Reglages.ConduiteAssistee = Reglages.Gaucher = Reglages.ConditionsAcceptees = true;
        // Read before the restart, to prove that setters reach the disk without waiting for the
        // game to close.
        string fichier = File.ReadAllText(Path.Combine(Moteur.Lancement.DossierDonnees, "preferences.json"));
        Assert.Contains("reglages.conditions", fichier);

        installation.Demarrer();
        // Setters clamp to the nearest bound: -1 and 3 became volumes 0 and 1, quality 7 became 3,
        // camera 40 became 10 and brightness -2 became 0.
        Assert.Equal([0.25f, 0f, 0.5f, 1f, 3, 10, 0, 1.18f, 30, false, false, false, false, true, true, true], Tous);
    }

    [Fact]
    public void LAffichageSimpleSuitLEcranTantQueLeJoueurNAPasChoisi()
    {
        using var hote = new HoteSansEcran();
        Assert.False(Reglages.AffichageSimple);

        hote.Appareil.EcranTactile = true;
        Assert.True(Reglages.AffichageSimple);

        // An explicit choice wins from here on, even though the screen is still a touch screen.
        Reglages.AffichageSimple = false;
        Assert.False(Reglages.AffichageSimple);
    }

    [Fact]
    public void UneValeurAberranteDuFichierEstRameneeAuPossible()
    {
        using var hote = new HoteSansEcran();
        // Written past the setters, so only the clamping done on reading can bring these values
        // back into range.
        Moteur.Preferences.Ecrire("reglages.images", 45);
        Moteur.Preferences.Ecrire("reglages.tailleCommandes", -3);
        Moteur.Preferences.Ecrire("reglages.luminosite", 9);

        Luminosite.Appliquer();

        Assert.Equal((60, 0.84f), (Reglages.ImagesParSeconde, Reglages.EchelleCommandes));
        Assert.Equal(1.2f, Moteur.Scenes.Active.Eclairage.Soleil!.Intensite);
    }

    /// <summary>
    /// Reading differs from setting for volumes: a stored -5 gives the default 1, where the setter
    /// would give 0. NaN and text that is no number also give the default, while camera 42 is
    /// brought to its upper bound, 10.
    /// </summary>
    [Theory]
    [InlineData("reglages.volume", "-5", "1")]
    [InlineData("reglages.volumeSons", "1e308", "1")]
    [InlineData("reglages.musique", "NaN", "0.4")]
    [InlineData("reglages.volumeVoix", "1.5", "1")]
    [InlineData("reglages.qualite", "-7", "-1")]
    [InlineData("reglages.camera", "42", "10")]
    [InlineData("reglages.luminosite", "deux", "1")]
    [InlineData("reglages.radar2", "7", "1")]
    [InlineData("reglages.images", "45", "60")]
    public void UnReglageHorsDePorteeSeLitDansSaPorteeEtNeResteDansLeFichier(string cle, string stocke, string propre)
    {
        using var installation = new Installation();
        // The first start makes the data folder known; the file is then put there, and the second
        // start loads it.
        installation.Demarrer();
        string chemin = Path.Combine(Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName, "preferences.json");
        // With two dollar signs, only doubled braces are filled in; the single ones are the JSON
        // object's own.
        File.WriteAllText(chemin, $$"""{"{{cle}}":"{{stocke}}"}""");
        HoteSansEcran hote = installation.Demarrer();

        Reglages.AuDemarrage();

        Assert.Equal(propre, Moteur.Preferences.Texte(cle));
        // The repaired value must replace the bad one on disk too, or the warning would return at
        // each start.
        Assert.DoesNotContain(stocke, File.ReadAllText(chemin));
        Assert.Equal([$"[attention] Paramètre {cle} : « {stocke} » lu comme {propre}"], hote.Journal);
    }

    [Fact]
    public void UnNombreDuFichierSeLitCommeSonTexteEtNeCouteRienAuxAutres()
    {
        using var installation = new Installation();
        installation.Demarrer();
        string chemin = Path.Combine(Directory.CreateDirectory(Moteur.Lancement.DossierDonnees).FullName, "preferences.json");
        // These are JSON numbers, not strings. 30.0 must pass for the whole number 30, and only
        // camera 14 is out of range, hence a single journal line.
        File.WriteAllText(
            chemin, """{"reglages.volume": 0.5, "reglages.camera": 14, "reglages.radar2": 0, "reglages.images": 30.0}""");
        HoteSansEcran hote = installation.Demarrer();

        Reglages.AuDemarrage();

        Assert.Equal(
            (0.5f, 10, false, 30), (Reglages.VolumeGeneral, Reglages.CameraDepart, Reglages.Radar, Reglages.ImagesParSeconde));
        Assert.Equal((LectureFichier.Bonne, false), (Moteur.Preferences.Etat.Lecture, AvisSauvegarde.AMontrer));
        Assert.Equal(["[attention] Paramètre reglages.camera : « 14 » lu comme 10"], hote.Journal);
    }

    [Fact]
    public void UnJoueurMasqueLeResteQuelleQueSoitLaCasse()
    {
        using var locale = new Locale("tr-TR");
        using var installation = new Installation();
        installation.Demarrer();
        // "Iris" and "iris" count as one player, and empty or null names are ignored, which leaves
        // 2.
        foreach (string? pseudo in (string?[])["Iris", "iris", "", null, "Bob"])
            Reglages.Masquer(pseudo);

        installation.Demarrer();
        // In Turkish, "IRIS" lower-cases to dotless letters and would not match "iris" under the
        // current culture's rules.
        Assert.Equal((2, true, false), (Reglages.NombreMasques, Reglages.EstMasque("IRIS"), Reglages.EstMasque("")));

        Reglages.ToutReafficher();
        installation.Demarrer();
        Assert.Empty(Reglages.Masques);
    }

    /// <summary>
    /// On mobile, a battery at 0.15 halves the rate to 30 unless it is charging, while -1 does not
    /// hold it back. Windows gets 0 and may sleep, even in a race.
    /// </summary>
    [Theory]
    [InlineData(Systeme.Android, true, 60, -1f, false, 60, false)]
    [InlineData(Systeme.Android, true, 30, 0.9f, false, 30, false)]
    [InlineData(Systeme.Android, true, 60, 0.15f, false, 30, false)]
    [InlineData(Systeme.Ios, true, 60, 0.15f, true, 60, false)]
    [InlineData(Systeme.Android, false, 60, 0.9f, false, 30, true)]
    [InlineData(Systeme.Windows, true, 30, 0.15f, false, 0, true)]
    public void UnMobileNeTourneAPleinQuEnCourse(
        Systeme systeme, bool enCourse, int images, float batterie, bool enCharge, int cadence, bool veille)
    {
        using var hote = new HoteSansEcran();
        (hote.Appareil.Systeme, hote.Appareil.Batterie, hote.Appareil.EnCharge) = (systeme, batterie, enCharge);

        Reglages.ImagesParSeconde = images;
        Reglages.EnCourse = enCourse;

        Assert.Equal((cadence, veille), (hote.Fenetre.CadenceVisee, hote.Fenetre.VeillePermise));
    }
}
