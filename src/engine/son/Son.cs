namespace Corvalet.Engine;

/// <summary>
/// The mixer. The game drives it through <see cref="SourceSonore"/>; the host draws the mix from it, on any thread, and that
/// is what makes sounds advance.
/// </summary>
public sealed class Son
{
    /// <summary>Frames a second of the mix.</summary>
    public const int Frequence = 48_000;

    /// <summary>A frame of the mix is a left sample, then a right one.</summary>
    public const int Canaux = 2;

    private const int TramesParBloc = 256;

    private readonly List<Voix> _voix = [];
    private readonly float[] _brouillon = new float[TramesParBloc * Canaux];
    private readonly Limiteur _limiteur = new();
    private readonly Journal _journal;

    internal Son(Journal journal) => _journal = journal;

    /// <summary>The listener's volume, from 0 to 1, over every source.</summary>
    public float Volume
    {
        get;
        set => field = Borner(value, 0f, 1f);
    } = 1f;

    /// <summary>Guards the voices. The sound thread holds it for one block at a time.</summary>
    internal Lock Verrou { get; } = new();

    /// <summary>Ends with the last of the clips being decoded.</summary>
    internal Task Chargements { get; private set; } = Task.CompletedTask;

    /// <summary>Decodes an Ogg Vorbis clip in the background; the result is none when it is missing or unreadable.</summary>
    /// <param name="ouvrir">Gives the stream, or none; it runs on another thread.</param>
    public Task<ClipSonore?> Charger(string nom, Func<Stream?> ouvrir)
    {
        Task<ClipSonore?> chargement = Task.Run(() => Decoder(nom, ouvrir));
        Chargements = Task.WhenAll(Chargements, chargement);
        return chargement;
    }

    /// <summary>Fills a buffer with the next frames of the mix.</summary>
    public void Melanger(Span<float> stereo)
    {
        stereo.Clear();
        for (int debut = 0; debut < stereo.Length; debut += _brouillon.Length)
            MelangerUnBloc(stereo.Slice(debut, Math.Min(_brouillon.Length, stereo.Length - debut)));

        _limiteur.Limiter(stereo);
    }

    /// <summary>Lets time go by where nobody listens: clips advance and end all the same.</summary>
    public void Sauter(float secondes)
    {
        lock (Verrou)
        {
            foreach (Voix voix in _voix)
            {
                if (voix.Role != RoleVoix.Libre)
                    voix.Sauter(TramesDe(secondes), Volume);
            }
        }
    }

    internal static int TramesDe(float secondes) => (int)MathF.Round(secondes * Frequence);

    /// <summary>Takes what is not a number as the lower bound: once in a gain, it would never leave.</summary>
    internal static float Borner(float valeur, float min, float max) => MathF.Min(float.MaxNumber(valeur, min), max);

    /// <summary>Under the lock: a source's first voice in a role.</summary>
    internal Voix? Trouver(SourceSonore source, RoleVoix role)
    {
        foreach (Voix voix in _voix)
        {
            if (voix.Role == role && voix.Source == source)
                return voix;
        }

        return null;
    }

    /// <summary>Under the lock. Voices are made here, on the main thread, when more play at once than ever before.</summary>
    internal Voix VoixLibre()
    {
        if (_voix.Find(static voix => voix.Role == RoleVoix.Libre) is { } libre)
            return libre;

        _voix.Add(new Voix());
        return _voix[^1];
    }

    private void MelangerUnBloc(Span<float> bloc)
    {
        lock (Verrou)
        {
            foreach (Voix voix in _voix)
            {
                if (voix.Role != RoleVoix.Libre)
                    voix.Melanger(bloc, _brouillon, Volume);
            }
        }
    }

    private ClipSonore? Decoder(string nom, Func<Stream?> ouvrir)
    {
        try
        {
            using Stream? flux = ouvrir();
            return flux is null ? null : ClipSonore.DecoderOgg(nom, flux);
        }
        catch (Exception erreur)
        {
            // A damaged stream can make the decoder throw nearly anything.
            _journal.Avertir($"Son illisible « {nom} » : {erreur.Message}");
            return null;
        }
    }
}
