/*
 * Checks how a newer version is detected. One theory compares version numbers alone; another runs
 * MiseAJour.Verifier as a routine against a local HTTP server and reads three results: the
 * requests received, the value handed to the callback and the journal. The last one checks that a
 * site variable that is empty or not a web address gives null links.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class MiseAJourTests
{
    private const string Versions = """{"windows":"99.0","android":"0.9"}""";

    /// <summary>
    /// Parts compare as numbers, so 1.10 beats 1.9 because 10 &gt; 9, and a missing part counts as
    /// zero, so 1.0.0 is not newer than 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", true)]
    [InlineData("1.9", "1.10", false)]
    [InlineData("1.0.1", "1.0", true)]
    [InlineData("1.0.0", "1.0", false)]
    [InlineData("", "1.0", false)]
    [InlineData("1.1-beta", "1.0.0", true)]
    public void LesVersionsSeComparentNombreParNombre(string publiee, string installee, bool plusRecente) =>
        Assert.Equal(plusRecente, MiseAJour.EstPlusRecente(publiee, installee));

    /// <summary>
    /// A count of 0 means the check must not even ask: Linux, and Android installed by
    /// com.android.vending.
    /// </summary>
    [Theory]
    [InlineData(Systeme.Windows, "", Versions, 200, 1, true)]
    [InlineData(Systeme.Android, "", Versions, 200, 1, false)]
    [InlineData(Systeme.Android, "", """{"android":"99"}""", 200, 1, true)]
    [InlineData(Systeme.Android, "com.android.vending", """{"android":"99"}""", 200, 0, false)]
    [InlineData(Systeme.Linux, "", Versions, 200, 0, false)]
    [InlineData(Systeme.Windows, "", Versions, 404, 1, false)]
    [InlineData(Systeme.Windows, "", "{}", 200, 1, false)]
    [InlineData(Systeme.Windows, "", "<html>", 200, 1, false)]
    public void SeuleUneVersionPlusRecentePourCettePlateformeEstSignalee(
        Systeme systeme, string installateur, string fichier, int statut, int requetes, bool signalee)
    {
        using var site = new ServeurHttp(_ => new ReponseHttp(fichier, statut));
        using var hote = new HoteSansEcran();
        hote.Environnement[SiteWeb.Variable] = site.Adresse + "/";
        (hote.Appareil.Systeme, hote.Appareil.Installateur) = (systeme, installateur);
        bool rappele = false;

        Routine routine = VieApplication.Poser().LancerRoutine(MiseAJour.Verifier(nouvelle => rappele = nouvelle));
        hote.Attendre(() => routine.Terminee);

        Assert.Equal((requetes, signalee), (site.Requetes.Count, rappele));
        Assert.All(site.Requetes, requete => Assert.Matches(@"^/version\.json\?t=\d{18}$", requete.Cible));
        // A 404, a missing key or an HTML page must also leave no trace in the journal.
        Assert.Empty(hote.Journal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc")]
    public void SansSiteWebIlNYAPasDeLien(string site)
    {
        using var hote = new HoteSansEcran();
        hote.Environnement[SiteWeb.Variable] = site;

        Assert.All([MiseAJour.Adresse, MiseAJour.Page, SiteWeb.Conditions], Assert.Null);
    }
}
