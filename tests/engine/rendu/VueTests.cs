/*
 * Checks what a frame keeps for a camera: the objects in the image, those whose shadows matter,
 * the mesh chosen for each, the visible part of a long mesh and the particles of a trail. A test
 * places nodes, lets the headless host advance a frame, then reads Vue.Visibles and Vue.Ombres,
 * which that frame has filled. The host is declared before the camera because field initialisers
 * run in textual order. The last test asserts that a settled frame allocates nothing on its
 * thread.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class VueTests : IDisposable
{
    private static readonly Materiau Matiere = new("Matière");

    private readonly HoteSansEcran _hote = new();

    // It looks along +x, so its right is −z.
    private readonly Camera _camera = new Noeud("Caméra") { Rotation = Rotations.Lacet(90f) }.Ajouter(new Camera { Champ = 90f });

    private static Vue Vue => Moteur.Graphismes.Vue;

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// With a field of 90°, the upper edge of the image is as high as the point is far. Taking the
    /// cube as one unit wide, at height 10.8 it starts at 10.3, below the edge of 10.5 at its far
    /// face, and is kept; at -11.2 it stops at -10.7 and is dropped. On layer 7, limited to 100, a
    /// centre at 100.4 still has its near face at 99.9, while 101 has it at 100.5.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 18.5f, 0, true)]
    [InlineData(10f, 0f, -20f, 0, false)]
    [InlineData(10f, 10.8f, 0f, 0, true)]
    [InlineData(10f, -11.2f, 0f, 0, false)]
    [InlineData(-3f, 0f, 0f, 0, false)]
    [InlineData(6010f, 0f, 0f, 0, false)]
    [InlineData(100.4f, 0f, 0f, 7, true)]
    [InlineData(101f, 0f, 0f, 7, false)]
    public void UnObjetEstGardeDesQuIlMordSurLImage(float x, float y, float z, int calque, bool garde)
    {
        _camera.DistancesParCalque[7] = 100f;
        Rendu rendu = Cube(Vector3.UnitX * 5f);
        rendu.Ombre = Ombre.Aucune;
        // This first frame sees the cube in front of the camera, so the next one must notice the
        // new position and layer rather than reuse what it knew.
        _hote.Avancer();

        (rendu.Noeud.Position, rendu.Noeud.Calque) = (new Vector3(x, y, z), calque);
        _hote.Avancer();

        Assert.Equal((garde, garde ? 1 : 0), (rendu.Visible, Vue.Visibles.Length));
    }

    [Theory]
    [InlineData(90f, 1)]
    [InlineData(-90f, 0)]
    public void DerriereLaCameraUnObjetNeComptePourLesOmbresQueSiLaSienneTombeDevant(float lacetDuSoleil, int ombres)
    {
        // The sun dips 30° and shines towards +x or -x. From height 5 the shadow travels 5 / tan
        // 30° ≈ 8.7 before it reaches the camera's height: from x = -6 it lands near 2.7, in front
        // of the camera, or near -14.7, behind it.
        Moteur.Scenes.Active.Eclairage.Soleil!.Rotation = Rotations.Euler(30f, lacetDuSoleil, 0f);
        Cube(new Vector3(-6f, 5f, 0f));
        _hote.Avancer();

        Assert.Equal((0, ombres), (Vue.Visibles.Length, Vue.Ombres.Length));
    }

    [Theory]
    [InlineData(30f, 55f, "Cube")]
    [InlineData(60f, 55f, "Carré")]
    [InlineData(60f, 20f, "Cube")]
    [InlineData(120f, 55f, null)]
    public void LeMaillageSuitLaTailleApparente(float distance, float champ, string? attendu)
    {
        _camera.Champ = champ;
        // The thresholds count apparent size, not bare distance. Narrowing the field from 55° to
        // 20° enlarges the object by tan 27.5° / tan 10° ≈ 3, so at 60 it looks as it would near
        // 20 and keeps its full mesh. A null mesh means that nothing is drawn from there on.
        Cube(Vector3.UnitX * distance).Lointains = [(50f, Primitives.Carre), (100f, null)];
        _hote.Avancer();

        // The pattern matches a list of exactly one element, so an empty view gives null, as the
        // farthest case expects.
        Assert.Equal(attendu, Vue.Visibles is [Element seul] ? seul.Maillage.Nom : null);
    }

    /// <summary>
    /// The silhouette serves only when the drawing is summary and the object has one. Otherwise the
    /// shadow takes the distant mesh, even at 10, where the image itself still shows the cube.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Silhouette")]
    [InlineData(false, true, "Carré")]
    [InlineData(true, false, "Carré")]
    public void EnDessinSommaireLOmbreVientDeLaSilhouette(bool sommaire, bool silhouette, string attendu)
    {
        var modeleur = new Modeleur();
        modeleur.Boite(Vector3.Zero, Vector3.One);
        Rendu rendu = Cube(Vector3.UnitX * 10f);
        (rendu.Lointains, rendu.Silhouette) = ([(50f, Primitives.Carre)], silhouette ? modeleur.Terminer("Silhouette") : null);
        Moteur.Graphismes.Reglages = Moteur.Graphismes.Reglages with { Sommaire = sommaire };
        _hote.Avancer();

        Assert.Equal(
            ("Cube", attendu), (Assert.Single(Vue.Visibles.ToArray()).Maillage.Nom, Assert.Single(Vue.Ombres.ToArray()).Maillage.Nom));
        // The inventory must list meshes reached only through a shadow or a distance, not just the
        // one in the image.
        Assert.Contains(rendu.Silhouette ?? Primitives.Carre, Inventaire.Dresser().Maillages);
    }

    [Fact]
    public void DUnLongMaillageSeulsLesTronconsEnVueSontGardes()
    {
        // A thousand boxes in a row along z, one per metre from -500 to 499, in a single mesh that
        // crosses the view at x = 10.
        var modeleur = new Modeleur();
        for (int metre = -500; metre < 500; metre++)
            modeleur.Boite(new Vector3(10f, 0f, metre), Vector3.One);

        new Noeud("Lice").Ajouter(new Rendu(modeleur.Terminer("Lice"), Matiere));
        _hote.Avancer();

        Element element = Assert.Single(Vue.Visibles.ToArray());
        // A box takes 36 indices, six faces of two triangles, so dividing gives its number and
        // taking 500 away gives its metre: index 16,560 is box 460, at -40. The range leaves room
        // for a section that spills past the edge of the image.
        Assert.InRange(element.Plage.Debut / 36 - 500, -40, -19);
        Assert.InRange(element.Plage.Fin / 36 - 500, 19, 40);
    }

    [Fact]
    public void UneTraineeResteDansLeMondeSEteintEtIgnoreLesSauts()
    {
        // Four particles per metre over the 5 metres walked make 20. The leap from 5 to 300 must
        // add none, or the trail would stretch across it.
        var emission = new Emission { ParMetre = 4f, Duree = (1f, 1f), Vitesse = default, Taille = (1f, 1f), Couleur = default };
        Particules poussiere = new Noeud("Poussière").Ajouter(new Particules(Matiere, 100, emission));
        foreach (float x in (float[])[0f, 2f, 5f, 300f])
        {
            poussiere.Noeud.Position = Vector3.UnitX * x;
            _hote.Avancer();
        }

        Assert.Equal(20, poussiere.Vivantes.Length);
        // The node now stands at 300, so these positions show that particles stay where they were
        // born instead of following it.
        Assert.All(poussiere.Vivantes.ToArray(), particule => Assert.InRange(particule.Position.X, 0f, 5f));
        _hote.AvancerSecondes(1.1f);
        Assert.Equal(0, poussiere.Vivantes.Length);
    }

    [Fact]
    public void UneImageNAlloueRien()
    {
        Noeud noeud = Cube(Vector3.UnitX * 5f).Noeud;
        noeud.Ajouter(new Animateur([noeud], Clip.Enregistrer("Repos", 1f, 2, [noeud], _ => { })) { EconomieHorsChamp = true });
        noeud.Ajouter(new VolumeEffets(0));
        noeud.Ajouter(new Inerte()).LancerRoutine(Enumerable.Repeat(Attente.Image, 100));
        // These frames let one-time costs, such as compiling methods and growing lists, fall
        // before the measure. The routine has a hundred waits, so it is still running in the
        // measured frame.
        _hote.Avancer(3);

        long avant = GC.GetAllocatedBytesForCurrentThread();
        // The engine is called directly, which keeps the host's own work out of the count.
        Moteur.JouerImage(0.01f);

        Assert.Equal(avant, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Rendu Cube(Vector3 position) =>
        new Noeud("Cube") { Position = position }.Ajouter(new Rendu(Primitives.Cube, Matiere));

    private sealed class Inerte : Comportement;
}
