using System.Diagnostics;

namespace Corvalet.Engine;

/// <summary>Gathers each frame's view and hands it to the renderer. Culling goes on without one, so visibility holds.</summary>
public sealed class Graphismes
{
    private readonly IDessinateur? _dessinateur;
    private long _debutImage;
    private bool _menageAFaire;

    internal Graphismes(IDessinateur? dessinateur) => _dessinateur = dessinateur;

    public ReglagesRendu Reglages { get; set; } = new();

    /// <summary>The camera that films.</summary>
    public Camera? Camera => Cameras.Actualiser() is [Camera premiere, ..] ? premiere : null;

    /// <summary>The last frame, as it was handed to the renderer.</summary>
    public Vue Vue { get; } = new();

    /// <summary>Those of the last frame.</summary>
    public Compteurs Compteurs { get; private set; }

    /// <summary>
    /// Whether the renderer tells the card's time of each pass, or only of the whole frame. Telling it costs a software
    /// renderer a little every frame.
    /// </summary>
    public bool DetaillerLesPasses { get; set; }

    /// <summary>Seconds that the main thread spent on the last frame, without the wait for the screen.</summary>
    public float TempsProcesseur { get; private set; }

    internal Registre<Visuel> Visuels { get; } = new();

    internal Registre<Camera> Cameras { get; } = new();

    internal Registre<VolumeEffets> Volumes { get; } = new(volume => volume.Priorite);

    /// <summary>The last frame, interface and all.</summary>
    public Texture Photographier() =>
        _dessinateur?.Photographier(Vue) ?? throw new InvalidOperationException("This host has no renderer.");

    internal void CommencerImage() => _debutImage = Stopwatch.GetTimestamp();

    internal void SignalerDestruction() => _menageAFaire = true;

    internal void Dessiner()
    {
        Vue.Commencer(Camera, Reglages, DetaillerLesPasses);
        Vue.Effets = Vue.Camera is { AvecEffets: true } ? CombinerLesVolumes() : default;
        Moteur.Affichage.Dessiner(Vue.Surimpression);
        foreach (Visuel visuel in Visuels.Actualiser())
        {
            (visuel as Particules)?.Avancer(Moteur.Temps.Delta);
            if (Vue.Camera is not null)
                visuel.Collecter(Vue);
        }

        if (_menageAFaire)
            _dessinateur?.NeGarderQue(Inventaire.Dresser());

        _menageAFaire = false;
        Compteurs = _dessinateur is null || Moteur.Fenetre.Masquee ? default : _dessinateur.Dessiner(Vue);
        TempsProcesseur = (float)Stopwatch.GetElapsedTime(_debutImage).TotalSeconds;
    }

    private Effets CombinerLesVolumes()
    {
        Effets effets = default;
        foreach (VolumeEffets volume in Volumes.Actualiser())
            effets = volume.Effets.Sur(effets);

        return effets;
    }
}
