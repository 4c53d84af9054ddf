/*
 * Turns a clip's float samples into a 16-bit PCM WAV file: a 44-byte header, then the samples.
 */
using System.Runtime.InteropServices;
using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>Writes sounds for a person, or a spectrogram, to judge.</summary>
public static class Wav
{
    private const int OctetsDeFormat = 16;
    /// <summary>
    /// What follows the RIFF size field, samples aside: "WAVE" (4), the format chunk (8 + 16) and
    /// the data chunk's heading (8).
    /// </summary>
    private const int OctetsDEnTete = 36;
    private const short Pcm = 1;

    /// <summary>Leaves a clip under <c>artifacts/sound/</c>, in 16 bits.</summary>
    /// <returns>The file's path.</returns>
    public static string Publier(ClipSonore clip, string nom)
    {
        // Clamped before scaling, so that a sample of 1.2 saturates at 32767 instead of
        // overflowing the cast.
        short[] echantillons = [.. clip.Echantillons.Select(e => (short)MathF.Round(Math.Clamp(e, -1f, 1f) * short.MaxValue))];
        ReadOnlySpan<byte> donnees = MemoryMarshal.AsBytes(echantillons.AsSpan());
        int octetsParTrame = clip.Canaux * sizeof(short);
        string chemin = Depot.Artefact(Path.Combine("sound", nom));

        using var fichier = new BinaryWriter(File.Create(chemin));
        // A UTF-8 literal goes out as bare bytes; a string would get a length prefix.
        fichier.Write("RIFF"u8);
        fichier.Write(OctetsDEnTete + donnees.Length);
        fichier.Write("WAVEfmt "u8);
        fichier.Write(OctetsDeFormat);
        fichier.Write(Pcm);
        fichier.Write((short)clip.Canaux);
        fichier.Write(clip.Frequence);
        // Bytes per second: 48000 Hz in stereo gives 48000 * 4 = 192000.
        fichier.Write(clip.Frequence * octetsParTrame);
        fichier.Write((short)octetsParTrame);
        fichier.Write((short)(8 * sizeof(short)));
        fichier.Write("data"u8);
        fichier.Write(donnees.Length);
        fichier.Write(donnees);
        return chemin;
    }
}
