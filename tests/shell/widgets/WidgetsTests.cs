/*
 * Drives buttons, scrolling pages and a squeezing band with a simulated mouse and fingers, then
 * reads the frames' positions. Animations run on the host's time, so a test advances frames or
 * seconds before it reads a settled value. Drags are given in window pixels and positions read in
 * canvas units, here 1.5 units a pixel. Colonne builds the page that the scrolling tests share.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Shell.Tests;

public sealed class WidgetsTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine);

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void UnBoutonEnfleSEnfonceEtNAgitQueDisponible()
    {
        int clics = 0;
        BoutonJeu bouton = _toile.Bouton("COURIR", 30, () => clics++).Placer(Ancre.Centre, 0, 0, 400, 80);
        Souris souris = Moteur.Entrees.Souris;

        souris.Deplacer(_hote.Viser("COURIR"));
        Assert.Equal(1.045f, ZoomAtteint());
        souris.Regler(BoutonSouris.Gauche, true);
        Assert.Equal(0.96f, ZoomAtteint());
        souris.Deplacer(Vector2.One);
        // The button is still held here, but the pointer has left it: it returns to its normal
        // size, and the release outside counts no click.
        Assert.Equal(1f, ZoomAtteint());
        souris.Regler(BoutonSouris.Gauche, false);
        _hote.Avancer();
        Assert.Equal(0, clics);

        _hote.Toucher("COURIR");
        bouton.Commande.Disponible = false;
        _hote.Cliquer("COURIR");
        Assert.Equal(1, clics);

        float ZoomAtteint()
        {
            // One second lets the zoom finish, which is why exact values can be compared.
            _hote.AvancerSecondes(1f);
            return bouton.Zoom;
        }
    }

    [Fact]
    public void UnePageQuiDefileRevientChaqueFoisASaPlace()
    {
        Cadre page = Colonne(1500);
        for (int fois = 0; fois < 2; fois++)
        {
            Assert.Equal((0f, -26f), (page.Alpha, page.Y));
            _hote.AvancerSecondes(0.5f);
            Assert.Equal((1f, 0f), (page.Alpha, page.Y));

            _hote.Glisser(new Vector2(100, 100), new Vector2(0, 200));
            Assert.Equal(300f, page.Y, 0.1f);
            // Hiding and showing the page again must bring back the start of its entrance, not the
            // 300 units scrolled.
            page.Cacher().Actif = true;
        }
    }

    /// <summary>
    /// The expected travel is the block's height less 680: 1500 gives 820, so a drag of 600 pixels,
    /// or 900 units, is stopped there, and 680 leaves nothing to scroll.
    /// </summary>
    [Theory]
    [InlineData(1500, 600, 820)]
    [InlineData(1500, -200, 0)]
    [InlineData(680, 200, 0)]
    public void UneColonneNeDefileQueSurSaCourse(float contenu, float pixels, float y)
    {
        Cadre page = Colonne(contenu);
        _hote.AvancerSecondes(0.5f);

        _hote.Glisser(new Vector2(100, pixels > 0 ? 50 : 400), new Vector2(0, pixels));
        _hote.AvancerSecondes(0.5f);

        Assert.Equal(y, page.Y, 0.1f);
    }

    [Fact]
    public void UneColonneLanceeContinuePuisSuitSonContenuQuiRetrecit()
    {
        Cadre page = Colonne(3000);
        _hote.AvancerSecondes(0.5f);
        for (int i = 0; i <= 4; i++)
        {
            // The last call lifts the finger at 300, after 200 pixels of drag: 300 units, to which
            // the momentum adds 80 to 100.
            Moteur.Entrees.Tactile.Regler(0, new Vector2(100, 100 + 50 * i), pose: i < 4);
            _hote.Avancer();
        }

        _hote.AvancerSecondes(2f);
        Assert.InRange(page.Y, 380f, 400f);

        _hote.Trouver("Bloc").Hauteur = 780;
        _hote.AvancerSecondes(0.3f);
        Assert.Equal(100f, page.Y, 0.1f);
    }

    [Fact]
    public void UneBandeSeSerreAuDoigtEtSeRetablit()
    {
        Cadre bande = _toile.Cadre("Bande").Placer(Ancre.Centre, 0, 0, 1200, 80);
        Cadre gauche = bande.Cadre("Gauche").Placer(Ancre.HautGauche, 50, 0, 400, 80);
        bande.Cadre("Droite").Placer(Ancre.HautGauche, 550, 0, 500, 80);
        bande.Ajouter(new RangerEnBande());

        Ecran.ForceTactile = true;
        _hote.AvancerSecondes(1f);
        // The content spans 1000 units, from 50 to 1050. Scaled by 0.64 and centred in 1200, it
        // starts at (1200 - 640) / 2 = 280, and 400 becomes 256.
        Assert.Equal((280f, 256f), (MathF.Round(gauche.X), MathF.Round(gauche.Largeur)));

        Ecran.ForceTactile = false;
        _hote.AvancerSecondes(0.3f);
        Assert.Equal((50f, 400f), (gauche.X, gauche.Largeur));
    }

    /// <summary>
    /// Returns the page before any frame has passed, so callers wait half a second for its entrance
    /// to end before they drag it.
    /// </summary>
    private Cadre Colonne(float hauteur)
    {
        Cadre page = _toile.Cadre("Page");
        page.Ajouter(new Apparition());
        page.Ajouter(new DefilementMenu()).PoserSurface();
        page.Cadre("Bloc").Placer(Ancre.Haut, 0, -250, 800, hauteur);
        return page;
    }
}
