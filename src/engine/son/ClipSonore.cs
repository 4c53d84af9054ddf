using NVorbis;

namespace Corvalet.Engine;

/// <summary>A sound in memory, never changed once made.</summary>
public sealed class ClipSonore
{
    private const int TramesLues = 4096;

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
        int canaux = lecteur.Channels;

        // The length that the last page gives is nearly always the right one, and the samples go straight to their array.
        float[] echantillons = new float[flux.CanSeek ? lecteur.TotalSamples * canaux : 0];
        int lus = 0;
        while (lus < echantillons.Length && lecteur.ReadSamples(echantillons, lus, echantillons.Length - lus) is > 0 and int n)
            lus += n;

        // What comes beyond it, if anything, goes through a small buffer.
        float[] tampon = new float[TramesLues * canaux];
        while (lecteur.ReadSamples(tampon, 0, tampon.Length) is > 0 and int encore)
        {
            if (lus + encore > echantillons.Length)
                Array.Resize(ref echantillons, Math.Max(lus + encore, 2 * echantillons.Length));

            tampon.AsSpan(0, encore).CopyTo(echantillons.AsSpan(lus));
            lus += encore;
        }

        if (lus < echantillons.Length)
            Array.Resize(ref echantillons, lus);

        return new ClipSonore(nom, echantillons, lecteur.SampleRate, canaux);
    }
}
