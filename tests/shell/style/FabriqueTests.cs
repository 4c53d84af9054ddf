/*
 * Checks the widget helpers: minimum text size on touch screens, glyph coverage of the fonts, and
 * which elements catch a touch. Every test case has its own headless host and canvas, created in
 * that order.
 */
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class FabriqueTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine);

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// Text is raised to 40 only when the screen is touch and the canvas has the floor: 22 becomes
    /// 40, 46 stays. The font follows the final size, not the requested one.
    /// </summary>
    [Theory]
    [InlineData(true, true, 22, 40)]
    [InlineData(true, true, 46, 46)]
    [InlineData(true, false, 22, 22)]
    [InlineData(false, true, 39, 39)]
    public void LePlancherDuDoigtDecideDuCorpsEtDoncDeLaPolice(bool tactile, bool plancher, float demande, float corps)
    {
        Ecran.ForceTactile = tactile;
        if (plancher)
            _toile.Ajouter(new PlancherDuDoigt());

        Texte texte = _toile.Cadre("Page").Legende("Trot", demande, Couleur.Blanc);

        Assert.Equal((corps, corps >= 40 ? Polices.Titre : Polices.Gras), (texte.Corps, texte.Police));
    }

    [Fact]
    public void ChaqueCaractereDuJeuAUnGlyphe()
    {
        // Any new special character in the game's texts belongs here, so that a missing glyph
        // fails the test for all three fonts.
        const string Caracteres = "©«»°·×ÀÂÄÆÇÈÉÊËÎÏÔÖÙÛÜŸŒàâäæçèéêëîïôöùûüÿœ–—’•…‹›€←↑→↓−▶◀★✓✔\u00A0\u202F";

        foreach (Police police in (Police[])[Polices.Texte, Polices.Gras, Polices.Titre])
            Assert.All(Caracteres.EnumerateRunes(), caractere => Assert.True(police.SaitEcrire(caractere)));
    }

    [Fact]
    public void UnAffichageQuiRendLeDoigtNeGardeQueSesCommandes()
    {
        List<string> recus = [];
        _toile.Aplat("Gestes", Couleur.Transparent).AuToucher(() => recus.Add("gestes"));
        Cadre affichage = _toile.Cadre("Affichage");
        Image panneau = affichage.Panneau("Panneau").Placer(Ancre.Centre, 0, 0, 800, 400);
        panneau.Panneau("Caméra").Placer(Ancre.HautGauche, 0, 0, 200, 80).AuClic(() => recus.Add("caméra"));

        affichage.RendreLeDoigt();
        // The centre of the 800 × 400 panel lies outside its 200 × 80 corner button, so this touch
        // must fall through to "Gestes".
        _hote.Toucher(panneau.AEcran.Centre);
        _hote.Toucher("Caméra");

        Assert.Equal(["gestes", "caméra"], recus);
    }
}
