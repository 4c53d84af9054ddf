/*
 * Checks the component that animates a horse: coat, starting phase, number cloth, gait, stride and
 * the freeze when out of view. The constructor records two clips on a tiny skeleton, clones the
 * model and initialises the clone. Tests then feed it a speed frame by frame through Courir and
 * read bone angles with Tangage. Since the clips keep the neck and head still, a pitch found there
 * comes from the component's own corrections.
 */
using System.Numerics;
using Corvalet.Engine;

namespace Corvalet.Race.Tests;

public sealed class ChevalAnimeTests : IDisposable
{
    /// <summary>
    /// Peak swing of the forearm in degrees, as recorded; measured swings are divided by it to give
    /// the amplitude.
    /// </summary>
    private const float Balancement = 20f;

    private readonly HoteSansEcran _hote = new();
    private readonly Materiau[] _robes = [new("Bai"), new("Noir"), new("Gris")];
    private readonly Materiau _cuir = new("Cuir");
    private readonly Camera _camera = new Noeud("Caméra").Ajouter(new Camera());
    private readonly ChevalAnime _cheval;

    /// <summary>A clone of a model whose forearm swings at either gait and whose neck and head keep still.</summary>
    public ChevalAnimeTests()
    {
        Noeud modele = Noeud.Modele("Cheval");
        Noeud encolure = modele.Enfant("Encolure0");
        Noeud[] os = [modele.Enfant("Avant-bras G"), encolure, encolure.Enfant("Crâne")];
        Clip Allure(string nom, float duree) => Clip.Enregistrer(nom, duree, 32, os, phase =>
            os[0].RotationLocale = Rotations.Euler(Balancement * MathF.Sin(MathF.Tau * phase), 0f, 0f));

        modele.Ajouter(new ChevalAnime
        {
            Animateur = modele.Ajouter(new Animateur(os, Allure("Trot", 0.833f), Allure("Galop", 0.7f))),
            Corps = [modele.Ajouter(new Rendu(Primitives.Cube, _robes[0], _cuir))],
            Tapis = [modele.Ajouter(new Rendu(Primitives.Carre, _cuir))],
            Robes = _robes,
        });
        // Bones are measured under the clone, so its animator has to drive the clone's bones and
        // not the model's.
        _cheval = modele.Cloner(new Noeud("Piste")).Obtenir<ChevalAnime>()!;
        // A negative number must still pick a coat, here index 2 of 3. Of the phase 3.25 the
        // quarter cycle counts: sin(90°) = 1 gives the full 20 degrees.
        _cheval.Initialiser(-5, 3.25f);
        // Puts the horse in view, since its pose is allowed to freeze when it is not.
        _camera.Viser(new Vector3(5f, 0f, 0f), Vector3.Zero);
    }

    public void Dispose() => _hote.Dispose();

    [Fact]
    public void IlPrendSaRobeEtSonPointDeDepart()
    {
        Assert.Equal([_robes[2], _cuir], _cheval.Corps[0].Materiaux);
        Assert.Equal(Balancement, Tangage("Avant-bras G"), 0.1f);
    }

    /// <summary>
    /// The cloth is a sheet of four by four cells, read from the top left, with y going up. Number
    /// 7 is index 6: column 2, row 1, so x = 0.5 and y = 0.5. Numbers 0 and 17 fall back on the
    /// first and last cells.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0.75f)]
    [InlineData(7, 0.5f, 0.5f)]
    [InlineData(17, 0.75f, 0f)]
    public void LeTapisMontreLaCaseDuNumero(int numero, float x, float y)
    {
        _cheval.Numeroter(numero);

        Assert.Equal(new Rectangle(x, y, 0.25f, 0.25f), _cheval.Tapis[0].Retouche.Cadre);
    }

    [Theory]
    [InlineData(5f, false, false, 1.575f, 1f, 0f)]
    [InlineData(14f, false, false, 2.34f, 1.42f, 0f)]
    [InlineData(14f, false, true, 2.012f, 1.52f, 1f)]
    [InlineData(14f, true, true, 2.02f, 1f, 0f)]
    public void LAllureSuitLaVitesseEtLAttaque(
        float vitesse, bool galop, bool attaque, float cadence, float ampleur, float allonge)
    {
        // Six seconds let speed and stretch settle, and their result is dropped; the next two
        // cover at least three strides, enough to meet the peak.
        Courir(6f, vitesse, galop, attaque);
        float plusLoin = Courir(2f, vitesse, galop, attaque);

        Animateur animateur = _cheval.Animateur!;
        Assert.Equal(galop ? "Galop" : "Trot", animateur.Clip.Nom);
        // Playback speed over clip length gives strides per second, which compares gaits whose
        // clips differ in length.
        Assert.Equal(cadence, animateur.Vitesse / animateur.Clip.Duree, 0.01f);
        Assert.Equal(ampleur, plusLoin / Balancement, 0.03f);
        Assert.Equal(3f * allonge, Tangage("Encolure0"), 0.05f);
        Assert.Equal(-4f * allonge, Tangage("Crâne"), 0.05f);
    }

    [Fact]
    public void HorsChampLaPoseSeFigeSansQueLesCorrectionsSAjoutent()
    {
        _camera.Viser(new Vector3(500f, 0f, 0f), new Vector3(600f, 0f, 0f));
        Courir(1.9f, 14f, attaque: true);
        Assert.True(_cheval.Animateur!.APose);

        // Carries the time past two seconds out of view, by which point the pose must be frozen.
        Courir(0.2f, 14f, attaque: true);
        (float, float) figee = (Tangage("Avant-bras G"), Tangage("Crâne"));
        Courir(1f, 14f, attaque: true);

        // Compared without tolerance: a correction added again on each of the frames would make
        // the head drift.
        Assert.Equal(figee, (Tangage("Avant-bras G"), Tangage("Crâne")));
    }

    /// <returns>The furthest that the forearm swung.</returns>
    private float Courir(float secondes, float vitesse, bool galop = false, bool attaque = false)
    {
        float plusLoin = 0f;
        for (float temps = 0f; temps < secondes; temps += _hote.DureeImage)
        {
            // Set before the frame that applies it; the angle is read after.
            _cheval.Animer(vitesse, galop, attaque);
            _hote.Avancer();
            plusLoin = MathF.Max(plusLoin, Tangage("Avant-bras G"));
        }

        return plusLoin;
    }

    private float Tangage(string os) => Vecteurs.AngleSigne(Vector3.UnitZ, _cheval.Noeud.Chercher(os)!.Avant, Vector3.UnitX);
}
