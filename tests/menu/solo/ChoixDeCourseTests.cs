/*
 * Drives the quick-race page by clicking the texts it shows on a screenless host, then checks the
 * ParametresCourse that the launched race receives. Each test owns an Installation, and every
 * Demarrer on it is another start of the game over the same saved data. The tests therefore tell
 * what lasts within one run from what outlives a restart. Carriere, ParametresCourse.Actuels and
 * ChoixDeCourse.Courant are static, so a test sets them only once the constructor has started a
 * host.
 */
using System.Globalization;
using Corvalet.Engine;
using Corvalet.Shell;
using Corvalet.Simulation;

namespace Corvalet.Menu.Tests;

public sealed class ChoixDeCourseTests : IDisposable
{
    private readonly Installation _installation = new();
    /// <summary>
    /// Not readonly: a test that needs launch arguments or a restart puts a second host here.
    /// Dispose releases the installation alone, whichever host is current.
    /// </summary>
    private HoteSansEcran _hote;

    public ChoixDeCourseTests() => _hote = _installation.Demarrer();

    /// <summary>
    /// Read afresh at each use, so that it follows Courant instead of holding on to an earlier
    /// object.
    /// </summary>
    private static ChoixDeCourse Choix => ChoixDeCourse.Courant;

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// The clicks are played in order, and the last format chosen decides the field. In the second
    /// row "16" is picked first, then the 2 700 m format brings the count back to 12. In the last
    /// row "10" comes after the format and so stands. The labels must match exactly, with their
    /// no-break space and line break.
    /// </summary>
    [Theory]
    [InlineData("Prix du Mâchefer", 16, "16")]
    [InlineData("Prix du Mâchefer", 12, "16", "2\u00A0700 m\nvolté")]
    [InlineData("Marathon d'Hiver", 14, "8", "4\u00A0150 m\nvolté")]
    [InlineData("Prix des Étriers", 12, "4\u00A0150 m\nvolté", "MONTÉ")]
    [InlineData("Prix des Lampadaires", 10, "MONTÉ", "PETITE PISTE", "2\u00A0850 m\nvolté", "10")]
    public void UnAutreFormatRemetSesPropresPartants(string nom, int partants, params string[] clics)
    {
        _hote.OuvrirLeMenu();
        _hote.Suivre(["PARTIE RAPIDE", .. clics]);
        Assert.True(_hote.Affiche(nom));

        _hote.Cliquer("REGARDER CETTE COURSE");
        ParametresCourse course = _hote.AttendreLaCourse();
        Assert.Equal((nom, partants, true), (course.NomCourse, course.Partants, course.Spectateur));
    }

    /// <summary>
    /// A count outside the range is brought to its nearest bound: 99 gives 16 and 1 gives 2.
    /// </summary>
    [Theory]
    [InlineData("99", "16")]
    [InlineData("1", "2")]
    public void DesPartantsImposesAuLancementSontLesSeulsQueLaPageMontre(string demandes, string imposes)
    {
        (_hote = _installation.Demarrer("-partants", demandes)).OuvrirLeMenu();
        _hote.Suivre("PARTIE RAPIDE", "MONTÉ", imposes);

        Assert.True(_hote.Affiche("PARTANTS IMPOSÉS AU LANCEMENT"));
        // The text found is only the label; its parent is the button that carries the colour.
        Assert.Equal(StyleJeu.Or, Assert.IsType<BoutonJeu>(_hote.Trouver(imposes).Parent).Couleur);
        // With 2 imposed, none of the five usual counts may show; with 16, that one alone is let
        // through.
        Assert.DoesNotContain(_hote.Textes(), texte => texte is "8" or "10" or "12" or "14" or "16" && texte != imposes);
        _hote.Cliquer("REGARDER CETTE COURSE");
        Assert.Equal(int.Parse(imposes, CultureInfo.InvariantCulture), _hote.AttendreLaCourse().Partants);
    }

    [Fact]
    public void LesChoixSurviventALaCourseEtSeulsNiveauEtEchauffementAuRedemarrage()
    {
        _hote.OuvrirLeMenu();
        // These two-state buttons name the present state, and a click flips it: "COURSE DE JOUR"
        // becomes "COURSE EN NOCTURNE", and "SANS ÉCHAUFFEMENT" becomes "ÉCHAUFFEMENT ✓".
        _hote.Suivre("PARTIE RAPIDE", "PETITE PISTE", "CHAMPION", "COURSE DE JOUR", "SANS ÉCHAUFFEMENT");
        _hote.RevenirAuMenu();
        _hote.Suivre("PARTIE RAPIDE");
        Assert.All(["PETITE PISTE ✓", "COURSE EN NOCTURNE"], texte => Assert.Contains(texte, _hote.Textes()));

        (_hote = _installation.Demarrer()).OuvrirLeMenu();
        _hote.Suivre("PARTIE RAPIDE");
        Assert.All(["GRANDE PISTE ✓", "COURSE DE JOUR", "CHAMPION ✓", "ÉCHAUFFEMENT ✓"], t => Assert.Contains(t, _hote.Textes()));
    }

    /// <summary>
    /// Usure takes DeferreSuite, here 2, only when the player drives with DeferreDes4. Another
    /// shoeing gives 0, and a race merely watched is run with Ferre and 0, whatever was chosen.
    /// </summary>
    [Theory]
    [InlineData(Ferrures.DeferreDes4, false, Ferrures.DeferreDes4, 2)]
    [InlineData(Ferrures.DeferreAnterieurs, false, Ferrures.DeferreAnterieurs, 0)]
    [InlineData(Ferrures.DeferreDes4, true, Ferrures.Ferre, 0)]
    public void LaCourseRecoitLeTerrainAnnonceEtLaFerrureDeQuiLaCourt(int choisie, bool regarder, int ferrure, int usure)
    {
        _hote.OuvrirLeMenu();
        (Carriere.Donnees.DeferreSuite, Choix.FerrureChoisie) = (2, choisie);
        // The condition itself draws the ground, again and again until Collant comes up, so the
        // expected terrain does not depend on chance.
        _hote.AvancerJusqua(() => Choix.TirerLeTerrain() == Ferrures.Collant);

        Choix.Lancer(Choix.Course, regarder);

        ParametresCourse course = _hote.AttendreLaCourse();
        Assert.Equal((Ferrures.Collant, ferrure, usure), (course.Terrain, course.Ferrure, course.Usure));
        // Launching uses up the announced ground; left in place, it would be announced again for
        // the next race.
        Assert.Null(Choix.TerrainAttendu);
    }

    [Theory]
    [InlineData("PILOTER LE CHAMPION", true)]
    [InlineData("LE DÉFIER", false)]
    public void UneLegendeMontreLeRecordEtSeCourtSansLesChoixDeLaPartieRapide(string bouton, bool champion)
    {
        CourseLegende legende = Legendes.Toutes[2];
        // The time grows with the distance, so that the record reads as 75 seconds per kilometre
        // whatever the length of this legend.
        Carriere.InscrireLegende(legende.Id, 3, disqualifie: false, legende.Distance / 1000 * 75);
        // Leftovers of a quick race, each opposed to what a legend needs. Only Niveau may come
        // through.
        ParametresCourse.Actuels = new ParametresCourse { Nocturne = true, Spectateur = true, Monte = true, Niveau = 3 };
        _hote.OuvrirLeMenu().MontrerEcran(3);
        _hote.AvancerJusqua(() => _hote.Affiche("pas encore courue"), 1f);

        _hote.Cliquer($"HIVER · III  ·  {legende.Titre}");
        Assert.True(_hote.Affiche("votre record : 3e, " + Carriere.Reduction(75)));

        _hote.Cliquer(bouton);
        ParametresCourse course = _hote.AttendreLaCourse();
        Assert.True(course is { Nocturne: false, Spectateur: false, Monte: false, Niveau: 3 });
        // The winner's seat goes to the player who drives the champion; the challenger must get a
        // runner that is not marked Vainqueur.
        Assert.Equal((legende.Id, champion), (course.Legende, legende.Partants[course.PartantDuJoueur].Vainqueur));
    }
}
