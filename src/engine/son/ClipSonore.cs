using NVorbis;

namespace Corvalet.Engine;

/// <summary>A sound in memory, never changed once made.</summary>
public sealed class ClipSonore
{
    /// <param name="echantillons">From −1 to 1; in stereo, left and right in turn.</param>
    /// <param name="frequence">Samples a second for each channel.</param>
    public ClipSonore(string nom, float[] echantillons, int frequence, int canaux = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequence);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(canaux);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(canaux, Son.Canaux);
        (Nom, Echantillons, Frequence, Canaux) = (nom, echantillons, frequence, canaux);
    }

    public string Nom { get; }

    public float[] Echantillons { get; }

    public int Frequence { get; }

    public int Canaux { get; }

    /// <summary>The samples of one channel.</summary>
    public int Trames => Echantillons.Length / Canaux;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Duree => (float)Trames / Frequence;

    /// <summary>Decodes a whole Ogg Vorbis stream, on the calling thread. The game asks <see cref="Son.Charger"/>.</summary>
    public static ClipSonore DecoderOgg(string nom, Stream flux)
    {
        using var lecteur = new VorbisReader(flux, closeOnDispose: false);
        List<float> echantillons = [];
        float[] tampon = new float[4096 * lecteur.Channels];
        while (lecteur.ReadSamples(tampon, 0, tampon.Length) is > 0 and int lus)
            echantillons.AddRange(tampon.AsSpan(0, lus));

        return new ClipSonore(nom, [.. echantillons], lecteur.SampleRate, lecteur.Channels);
    }
}
