/*
 * Checks the report that -mesure writes: frame-time statistics, menu figures, the sulky view and
 * whole races. Except for the first test, which feeds Durees directly, each one runs a headless
 * host to its exit and then reads the report through Essai.Lire. The expected texts are fixed in
 * wording and column layout, so changing the report's format means changing them here.
 */
using Corvalet.Engine;
using Corvalet.Game;
using Corvalet.Race;

namespace Corvalet.Tools.Tests;

public sealed class MesurePerformanceTests
{
    [Theory]
    [InlineData(360, 357, 327)]
    [InlineData(100, 100, 67)]
    public void LePireEstLeDernierCentiemeDesImages(int images, int pireEnMillisecondes, int lentes)
    {
        // The worst rate comes from one duration, the longest but for 1 % of the images rounded
        // up: the 4th of 360 is 357 ms, the 1st of 100 is 100 ms. Slow images are those of 34 ms
        // or more, hence 360 - 33 = 327 and 100 - 33 = 67.
        var durees = new Durees();
        for (int millisecondes = images; millisecondes > 0; millisecondes--)
            durees.Ajouter(millisecondes / 1000f);

        Assert.Equal(pireEnMillisecondes, 1000 / durees.CadenceAuPire, 2);
        Assert.Equal(lentes, durees.Lentes);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("trois")]
    public void CeQuiManqueEstDitEtLeResteMesure(string courses)
    {
        using var hote = new HoteSansEcran("-mesure", "-course-entiere", "-courses", courses);

        Assert.Equal(0, hote.JouerAVide());

        // Collection also fixes the number of lines, so an extra one after the three skipped fails
        // as surely as a missing one.
        Assert.Collection(
            Essai.Lire(Essai.Mesure).Skip(3),
            ligne => Assert.Equal("Écran : 1280 x 720", ligne),
            ligne => Assert.Matches(@"^Menu {24}10 images/s en moyenne,    10 au pire \(1 %\), .* carte  -1,0 ms, ", ligne),
            ligne => Assert.Equal("    lots ?, changements de matière ?, triangles ?, objets à ombre ?", ligne),
            ligne => Assert.Equal("Course entière : pas de course", ligne));
    }

    [Fact]
    public void LeTempsDeLaCarteNeCompteQueLesImagesQuiLeDonnent()
    {
        using var hote = new HoteFactice("-mesure");

        Assert.Equal(0, hote.JouerAVide());

        // Index 4 is the menu's line, after three heading lines and the screen size.
        Assert.Matches(@"^Menu .*, carte   4,0 ms, ", Essai.Lire(Essai.Mesure)[4]);
    }

    [Fact]
    public void LaMainQuiRetientLeChevalEstVueReculer()
    {
        using var hote = new HoteSansEcran("-mesure") { DureeImage = 0.1f };
        Jeu.Demarrer();
        hote.AvancerJusqua(() => Moteur.Scenes.Trouver<CameraCourse>() is { Vue: VueCourse.Sulky });
        Moteur.Scenes.Trouver<CourseJeu>()!.SimulerJusquAuLacher(60);
        hote.AvancerSecondes(3f);

        // The key stays down until the exit, so the hand is still holding back while the view is
        // measured.
        Moteur.Entrees.Clavier.Regler(Touche.MajGauche, true);
        hote.AttendreLaSortie();

        // The pattern wants at least 1,0 cm of travel: a hand that hardly moves would print 0,x
        // and fail.
        Assert.Matches(
            @"^Vue sulky, avec un changement d'allure : .* et [1-9]\d?,\d cm d'avant en arrière ; caméra \d+,\d cm",
            Assert.Single(Essai.Lire(Essai.Mesure), ligne => ligne.StartsWith("Vue sulky", StringComparison.Ordinal)));
    }

    [Fact]
    public void UneCourseEntiereVaJusquAuPodiumPuisLesCoursesSEnchainent()
    {
        using var hote = new HoteSansEcran("-mesure", "-course-entiere", "-courses", "3");

        Assert.Equal(0, hote.JouerLeJeu());

        string[] rapport = [.. Essai.Lire(Essai.Mesure).SkipWhile(ligne => !ligne.Contains("Course entière ("))];
        string[] moments = [.. rapport.Where(ligne => ligne.Contains("ramassage(s)"))];
        Assert.Equal(["mise en place", "course"], moments[..2].Select(ligne => ligne[..24].Trim()));
        Assert.StartsWith("  podium", moments[^1]);
        // With images of 100 ms, the average, the worst 1 % and the worst image must all agree:
        // 1000 / 100 = 10 images/s.
        Assert.All(moments, ligne => Assert.Matches(@"\d images,   10 images/s, pire 1 %   10, pire image   100 ms, ", ligne));
        Assert.All(moments, ligne => Assert.Matches(@"Ko alloués par image, dont \d+,\d sur le fil principal, ", ligne));
        Assert.Equal(20, rapport.Count(ligne => ligne.Contains("      100 ms à ")));

        // The report ends with one line per race, its number in the first column and its rate in
        // the last.
        string[][] series = [.. rapport[^3..].Select(ligne => ligne.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        Assert.Equal(["1", "2", "3"], series.Select(colonnes => colonnes[0]));
        Assert.All(series, colonnes => Assert.Equal("10,0", colonnes[^1]));
    }
}
