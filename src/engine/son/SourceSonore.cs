namespace Corvalet.Engine;

/// <summary>
/// Plays one clip that it can pause and seek, and any number of one-shots over it. It is heard the same from everywhere, runs
/// in real time, and falls silent when it leaves service. No change to it clicks.
/// </summary>
public sealed class SourceSonore : Composant
{
    private const float HauteurMax = 8f;

    // Where the clip starts from, in seconds, the next time that it plays.
    private float _reprise;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public ClipSonore? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            Suspendre();
            (field, _reprise) = (value, 0f);
        }
    }

    public bool Boucle { get; set; }

    /// <summary>From 0 to 1, over the clip and the one-shots.</summary>
    public float Volume
    {
        get;
        set => field = Son.Borner(value, 0f, 1f);
    } = 1f;

    /// <summary>The speed of playing: 2 is an octave higher.</summary>
    public float Hauteur
    {
        get;
        set => field = Son.Borner(value, 1f / HauteurMax, HauteurMax);
    } = 1f;

    /// <summary>From −1 (left) to 1 (right).</summary>
    public float Panoramique
    {
        get;
        set => field = Son.Borner(value, -1f, 1f);
    }

    public IFiltreSonore? Filtre { get; set; }

    /// <summary>The clip is playing: not paused, stopped or over. One-shots do not count.</summary>
    public bool EnLecture => PositionDeLecture is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => PositionDeLecture ?? _reprise;
        set
        {
            bool enLecture = EnLecture;
            Suspendre();
            _reprise = Son.Borner(value, 0f, Clip?.Duree ?? 0f);
            if (enLecture)
                Reprendre();
        }
    }

    private float? PositionDeLecture
    {
        get
        {
            if (!EnService)
                return null;

            lock (Moteur.Son.Verrou)
                return Moteur.Son.Trouver(this, RoleVoix.Piste)?.Secondes;
        }
    }

    /// <summary>Plays the clip from a number of seconds into it, whatever the source was doing.</summary>
    public void Jouer(float depuis = 0f)
    {
        Position = depuis;
        Reprendre();
    }

    /// <summary>Pauses the clip; the one-shots go on.</summary>
    public void Suspendre()
    {
        if (!EnService)
            return;

        _reprise = Position;
        Eteindre(RoleVoix.Piste);
    }

    /// <summary>Plays the clip on from <see cref="Position"/>, unless it is playing.</summary>
    public void Reprendre()
    {
        if (Clip is null || EnLecture || !EnService)
            return;

        Commencer(RoleVoix.Piste, Clip, 1f, _reprise);
        _reprise = 0f;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Arreter()
    {
        Eteindre(RoleVoix.Piste);
        Eteindre(RoleVoix.Ponctuelle);
        _reprise = 0f;
    }

    /// <summary>Plays a clip once over whatever else plays, with the pitch and the pan that the source has now.</summary>
    /// <param name="volume">Multiplies the source's own.</param>
    public void JouerUneFois(ClipSonore clip, float volume = 1f)
    {
        if (EnService && volume > 0f)
            Commencer(RoleVoix.Ponctuelle, clip, volume, 0f);
    }

    protected override void SurDesactivation() => Arreter();

    private void Commencer(RoleVoix role, ClipSonore clip, float volume, float secondes)
    {
        lock (Moteur.Son.Verrou)
            Moteur.Son.VoixLibre().Commencer(role, this, clip, volume, secondes);
    }

    private void Eteindre(RoleVoix role)
    {
        lock (Moteur.Son.Verrou)
        {
            while (Moteur.Son.Trouver(this, role) is { } voix)
                voix.Eteindre();
        }
    }
}
