/*
 * Plays three endless loops whose volumes all follow one fade level. Fabriquer returns the running
 * instance or creates one, SurCreation starts the sources silent, and SurImage moves the level and
 * sets the volumes. Eteindre only raises a flag: the fade then runs down and the node destroys
 * itself.
 */
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Menu;

/// <summary>Music, a distant crowd and wind, which fade in with the menu and out before a race.</summary>
public sealed class AmbianceMenu : Comportement
{
    /// <summary>In seconds.</summary>
    private const float Fondu = 1.8f;

    /// <summary>
    /// Built once, by whichever thread asks first; another that asks meanwhile waits for the
    /// result.
    /// </summary>
    private static readonly Lazy<(ClipSonore Nappe, ClipSonore Rumeur, ClipSonore Vent)> Clips =
        new(() => (MusiqueMenu.Nappe(), BruitsMenu.Rumeur(), BruitsMenu.Vent()));

    private SourceSonore _musique = null!;
    private SourceSonore _rumeur = null!;
    private SourceSonore _vent = null!;
    private float _force;
    private bool _eteint;

    internal static AmbianceMenu? Instance => Moteur.Scenes.Trouver<AmbianceMenu>();

    /// <summary>Synthesises the clips ahead of the menu, on whichever thread.</summary>
    public static void Preparer() => _ = Clips.Value;

    internal static AmbianceMenu Fabriquer(Noeud parent) =>
        Instance ?? parent.Enfant("Ambiance du menu").Ajouter(new AmbianceMenu());

    internal static void Eteindre() => Instance?._eteint = true;

    protected override void SurCreation()
    {
        _musique = Source("Musique", Clips.Value.Nappe);
        _rumeur = Source("Rumeur de l'hippodrome", Clips.Value.Rumeur);
        _vent = Source("Vent", Clips.Value.Vent);
    }

    protected override void SurImage()
    {
        // Real time is used, so the fade lasts 1.8 seconds whatever the speed of the game's clock.
        _force = Calcul.Approcher(_force, _eteint ? 0f : 1f, Moteur.Temps.DeltaReel / Fondu);
        float t = Moteur.Temps.EcouleReel;
        float sons = _force * Reglages.VolumeSons;
        _musique.Volume = 0.3f * _force * Reglages.VolumeMusique;
        // The crowd swells between 70 and 100 % about every 57 seconds, the wind below between 40
        // and 100 % about every 90, so the two drift apart.
        _rumeur.Volume = 0.16f * sons * (0.85f + 0.15f * MathF.Sin(0.11f * t));
        _vent.Volume = 0.1f * sons * (0.7f + 0.3f * MathF.Sin(0.07f * t + 1.3f));
        if (_eteint && _force <= 0.001f)
            Noeud.Detruire();
    }

    private SourceSonore Source(string nom, ClipSonore clip)
    {
        SourceSonore source = Noeud.Enfant(nom).Ajouter(new SourceSonore { Clip = clip, Boucle = true, Volume = 0f });
        source.Jouer();
        return source;
    }
}
