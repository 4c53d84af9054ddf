/*
 * Checks where frames land on the screen, how the overlay's vertices follow changes to the tree,
 * and how a sketch is redrawn. The overlay and sketch tests run a frame with _hote.Avancer()
 * before reading results, while the placement test reads its rectangles with no frame run.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class CadreTests : IDisposable
{
    private readonly HoteSansEcran _hote = new();
    /// <summary>
    /// The parent sits at (5, 5, 5), yet the expected rectangles show no trace of it.
    /// </summary>
    private readonly Toile _toile =
        new("Toile", new Noeud("Ailleurs") { Position = new Vector3(5f) }) { Reference = new(640, 360) };

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void UnCadreSeLitDesQuIlEstPlace()
    {
        Cadre panneau = new Cadre("Panneau", _toile).Placer(Ancre.HautDroite, -10, -20, 200, 100);
        Cadre fond = new Cadre("Fond", panneau).Pivoter(Ancre.BasGauche).Etirer(1, 2, 3, 4);
        Cadre bande = new Cadre("Bande", panneau).Placer(Ancre.BasGauche, Ancre.BasDroite, 0, 5, -20, 10);
        // The 640 by 360 reference is doubled here. The panel's right and top edges lie at 630 and
        // 340, so its corner is (430, 240), or (860, 480) in pixels.
        Assert.Equal(new Rectangle(860, 480, 400, 200), panneau.AEcran);
        Assert.Equal(new Rectangle(862, 484, 392, 188), fond.AEcran);
        Assert.Equal(new Rectangle(880, 490, 360, 20), bande.AEcran);

        (panneau.ZoomXY, panneau.Angle) = (new Vector2(-0.5f, 1f), 90f);
        // Zoom and rotation act about the top right pivot, which stays at (1260, 680). DepuisEcran
        // undoes them: 200 pixels each way are 100 units, turned back to (100, -100), then divided
        // by the zoom to give (-200, -100).
        Assert.Equal(new Rectangle(1260, 680, 200, 200), panneau.AEcran);
        Assert.Equal(new Vector2(-200, -100), panneau.DepuisEcran(new Vector2(1460, 880)));
    }

    [Fact]
    public void LaSurimpressionSuitChaqueRemaniement()
    {
        var rouge = new Image("Rouge", _toile, new Couleur(1, 0, 0));
        var groupe = new Cadre("Groupe", _toile);
        var vert = new Image("Vert", groupe, new Couleur(0, 1, 0));
        (Action Remanier, Pixel Dessus)[] etapes =
        [
            (() => { }, new(0, 255, 0, 255)),
            (() => (groupe.Alpha, vert.Alpha) = (0.5f, 0.4f), new(0, 255, 0, 51)),
            (() => groupe.Rang = 0, new(255, 0, 0, 255)),
            (() => groupe.Ordre = 5, new(0, 255, 0, 51)),
            (() => groupe.Actif = false, new(255, 0, 0, 255)),
            (() => vert.Attacher(_toile), new(0, 255, 0, 102)),
            (vert.Detruire, new(255, 0, 0, 255)),
            (() => rouge.Couleur = Couleur.Blanc, new(255, 255, 255, 255)),
        ];

        foreach ((Action remanier, Pixel dessus) in etapes)
        {
            // Steps build on one another: the group's 0.5 times 0.4 gives alpha 51, and leaving
            // the group gives 102.
            remanier();
            _hote.Avancer();
            Assert.Equal(dessus, Moteur.Graphismes.Vue.Surimpression.Sommets[^1].Couleur);
        }
    }

    [Fact]
    public void UnCroquisNeMontreQueLesAppelsDeLImage()
    {
        Releve releve = new Noeud("Relevé").Ajouter(new Releve { Lignes = ["1er", "Souffle"] });
        _hote.Avancer();
        // Sketch rows count down from the top: 720 - 30 - 30 gives 660.
        Assert.Equal(new Rectangle(24, 660, 300, 30), _hote.Trouver("Souffle").AEcran);

        releve.Lignes = ["2e"];
        _hote.Avancer();
        Assert.Equal(["2e"], _hote.Textes());
    }

    private sealed class Releve : Croquis
    {
        public required string[] Lignes { get; set; }

        protected override void Tracer()
        {
            Remplir(new Rectangle(0, 0, 360, 140), Couleur.Noir);
            for (int i = 0; i < Lignes.Length; i++)
                Ecrire(new Rectangle(24, 30 * i, 300, 30), Lignes[i], Police.Secours, 22, Ancre.Gauche, Couleur.Blanc);
        }
    }
}
