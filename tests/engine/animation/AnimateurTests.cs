/*
 * Drives an animator frame by frame through a screenless host and checks where its single bone
 * ends up. Trot moves the bone along X in step with its phase and Galop holds it at Y = 1, so the
 * position shows both the phase and the blend weight.
 */
using System.Numerics;

namespace Corvalet.Engine.Tests;

public sealed class AnimateurTests : IDisposable
{
    private readonly HoteSansEcran _hote = new() { DureeImage = 0.125f };
    private readonly Noeud _os;
    private readonly Animateur _animateur;

    public AnimateurTests()
    {
        Noeud modele = Noeud.Modele("Cheval");
        _os = modele.Enfant("Os");
        _animateur = modele.Ajouter(new Animateur(
            [_os],
            Clip.Enregistrer("Trot", 2f, 4, [_os], phase => _os.PositionLocale = Vector3.UnitX * phase),
            Clip.Enregistrer("Galop", 1f, 4, [_os], _ => _os.PositionLocale = Vector3.UnitY)));
        modele.Ajouter(new Rendu(Primitives.Cube, new Materiau("Robe")));
        modele.Attacher(Moteur.Scenes.Active.Racine);
    }

    public void Dispose() => _hote.Dispose();

    /// <summary>
    /// Two frames last 0.25 s of a 2 s clip. In the third case the phase reaches 0.875, halfway
    /// between the last of four samples (0.75) and the first (0), hence 0.375. In the last, 0.25 -
    /// 0.5 wraps to 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, 1f, 0.375f)]
    [InlineData(0.25f, 4f, 0.5f, 0.5f)]
    [InlineData(0.75f, 1f, 1f, 0.375f)]
    [InlineData(0.25f, -4f, 1f, 0.75f)]
    public void UnClipBoucleASaVitesseDansLeTempsDuJeu(float phase, float vitesse, float ralenti, float x)
    {
        (_animateur.Vitesse, Moteur.Temps.Echelle) = (vitesse, ralenti);
        _animateur.Jouer("Trot", phase);
        _hote.Avancer(2);

        Proche.De(Vector3.UnitX * x, _os.PositionLocale);
    }

    [Fact]
    public void UnFonduMeleDeuxClipsQuiAvancentTousDeux()
    {
        _animateur.Fondre("Galop", 1f);
        _hote.Avancer(2);
        // A quarter of the fade is done: Trot, at phase 0.125, keeps a weight of 0.75.
        Proche.De(new Vector3(0.75f * 0.125f, 0.25f, 0f), _os.PositionLocale);

        _hote.Avancer(6);
        Proche.De(Vector3.UnitY, _os.PositionLocale);
    }

    [Fact]
    public void HorsChampLesOsSeFigentMaisPasLeTemps()
    {
        _animateur.EconomieHorsChamp = true;
        Camera camera = new Noeud("Caméra") { Position = Vector3.UnitZ * 50f }.Ajouter(new Camera());
        // The camera looks along +Z, away from the model at the origin.
        _hote.Avancer(6);
        Proche.De(Vector3.Zero, _os.PositionLocale);

        camera.Viser(camera.Noeud.Position, Vector3.Zero);
        _hote.Avancer(2);
        // Eight frames make 1 s, phase 0.5, so the six unseen frames counted.
        Proche.De(Vector3.UnitX * 0.5f, _os.PositionLocale);
    }
}
