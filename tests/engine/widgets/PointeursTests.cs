/*
 * Checks which node receives pointer events, and in which order, for fingers, the mouse and
 * overlapping canvases. Two zones, A and B, each carry a witness that writes what it receives to
 * the shared _recus list, which the tests compare with an expected sequence. Input is set first
 * and takes effect when the host advances a frame, so the number of frames is part of each
 * scenario.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class PointeursTests : IDisposable
{
    /// <summary>
    /// SurA falls inside A, which spans 0 to 100, and SurB inside B, which spans 200 to 300.
    /// </summary>
    private static readonly Vector2 SurA = new(50, 50);
    private static readonly Vector2 SurB = new(250, 50);

    private readonly HoteSansEcran _hote = new();
    private readonly Toile _toile = new("Toile", Moteur.Scenes.Active.Racine) { Reference = null };
    private readonly List<string> _recus = [];

    public PointeursTests()
    {
        foreach ((string nom, float x) in ((string, float)[])[("A", 0), ("B", 200)])
        {
            Cadre zone = new Cadre(nom, _toile).Placer(Ancre.BasGauche, x, 0, 100, 100);
            zone.Ajouter(new Temoin(_recus));
            // The frame draws nothing itself, so this transparent image is what the pointer hits.
            // The events then reach the witness on its parent.
            _ = new Image("Invisible", zone, Couleur.Transparent);
        }
    }

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void ChaqueDoigtSuitSonPropreChemin()
    {
        Doigt(1, SurA, true);
        Doigt(2, SurB, true);
        Doigt(1, SurB, true);
        Doigt(1, SurB, false);
        Doigt(2, SurB, false);

        // Finger 1 pressed A and lifted over B, so A gets the release and neither zone gets a
        // click. Finger 2 stayed on B and does click.
        Assert.Equal(
            "entre A1, appuie A1, entre B2, appuie B2, sort A1, entre B1, lâche A1, sort B1, lâche B2, clique B2, sort B2",
            string.Join(", ", _recus));
    }

    [Fact]
    public void UnClicPlusBrefQuUneImageCompteMaisPasLeBoutonDroit()
    {
        Moteur.Entrees.Souris.Deplacer(SurA);
        foreach (BoutonSouris bouton in Enum.GetValues<BoutonSouris>())
        {
            // Press and release both happen before the frame, so the click must be kept from the
            // calls, not from the state the frame finds. The single sequence expected shows that
            // one button alone acts.
            Moteur.Entrees.Souris.Regler(bouton, true);
            Moteur.Entrees.Souris.Regler(bouton, false);
            _hote.Avancer();
        }

        Assert.Equal(["entre A-1", "appuie A-1", "lâche A-1", "clique A-1"], _recus);
    }

    [Theory]
    [InlineData(6, "entre A0, appuie A0, lâche A0, clique A0, sort A0")]
    [InlineData(30, "entre A0, appuie A0, lâche A0, début, glisse, fin, sort A0")]
    public void UnGlisseDuParentAnnuleLeClic(float pixels, string attendu)
    {
        _toile.Ajouter(new Glissiere(_recus));

        // Both drags end inside A, at heights 56 and 80, so it is the distance that cancels the
        // click, not leaving the zone.
        _hote.Glisser(SurA, new Vector2(0, pixels), images: 1);

        Assert.Equal(attendu, string.Join(", ", _recus));
    }

    [Fact]
    public void LeGraphiqueLePlusHautQuiCapteEstTouche()
    {
        // An alpha of zero does not stop the veil from being hit.
        var voile = new Image("Voile", new Toile("Dessus", Moteur.Scenes.Survivants, 5), Couleur.Noir) { Alpha = 0f };
        Assert.Same(voile, Moteur.Affichage.Sous(SurA));

        _hote.Trouver("A").Ordre = 6;
        voile.Toile.Traversable = true;
        // B can be reached because the veil now lets pointers through. The point at 150 lies in
        // the gap between the zones, hence null.
        Assert.Equal(("A", "B"), (Moteur.Affichage.Sous(SurA)?.Parent?.Nom, Moteur.Affichage.Sous(SurB)?.Parent?.Nom));
        Assert.Null(Moteur.Affichage.Sous(new Vector2(150, 50)));
    }

    [Theory]
    [InlineData(1, 0, 0, "entre A0, entre Voile0, appuie A0, lâche A0, clique Voile0, sort Voile0, sort A0")]
    [InlineData(30, 0, 0, "entre A0, entre Voile0, appuie A0, lâche A0, sort Voile0, sort A0")]
    [InlineData(1, 30, 0, "entre A0, entre Voile0, appuie A0, lâche A0, sort Voile0, sort A0")]
    [InlineData(2, 0, 30, "entre A0, entre Voile0, appuie A0, sort Voile0, lâche A0, sort A0")]
    public void UnVoilePermeableLaisseTenirCeQuIlCouvreEtNeGardeQueLesTapes(int images, float x, float y, string attendu)
    {
        var dessus = new Toile("Dessus", Moteur.Scenes.Active.Racine, 5) { Reference = null };
        new Image("Voile", dessus, Couleur.Transparent) { Permeable = true }
            .Placer(Ancre.BasGauche, 0, 0, 100, 60).Ajouter(new Temoin(_recus));

        var trajet = new Vector2(x, y);
        // Math.Max avoids dividing zero by zero with a single image, which would give a NaN
        // position. With two images and y = 30 the finger goes from height 50 to 80, past the
        // veil's top at 60, so the veil is left before the release.
        for (int i = 0; i < images; i++)
            Doigt(0, SurA + trajet * i / Math.Max(1, images - 1), true);

        Doigt(0, SurA + trajet, false);
        Assert.Equal(attendu, string.Join(", ", _recus));
    }

    private void Doigt(long id, Vector2 position, bool pose)
    {
        // One frame per call, so that each state of the finger is seen separately.
        Moteur.Entrees.Tactile.Regler(id, position, pose);
        _hote.Avancer();
    }

    private sealed class Temoin(List<string> recus) : Composant, ISurvol, IAppui, IClic
    {
        public void SurEntree(Pointeur pointeur) => Noter("entre", pointeur);

        public void SurSortie(Pointeur pointeur) => Noter("sort", pointeur);

        public void SurAppui(Pointeur pointeur) => Noter("appuie", pointeur);

        public void SurRelache(Pointeur pointeur) => Noter("lâche", pointeur);

        public void SurClic(Pointeur pointeur) => Noter("clique", pointeur);

        private void Noter(string quoi, Pointeur pointeur) =>
            recus.Add(FormattableString.Invariant($"{quoi} {Noeud}{pointeur.Id}"));
    }

    private sealed class Glissiere(List<string> recus) : Composant, IGlisse
    {
        public void SurDebutGlisse(Pointeur pointeur) => recus.Add("début");

        public void SurGlisse(Pointeur pointeur) => recus.Add("glisse");

        public void SurFinGlisse(Pointeur pointeur) => recus.Add("fin");
    }
}
