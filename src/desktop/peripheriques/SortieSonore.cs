/*
 * Mixed sound is pulled rather than pushed: SDL calls SurDemande from its audio thread when the
 * stream runs short, and Fournir has the mixer fill a buffer and queues it. The constructor opens
 * the stream and starts it. If none opens, the game runs on silently and Actualiser moves the
 * mixer forward instead.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvalet.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvalet.Desktop;

/// <summary>Plays the mix on the system's default device, from SDL's own thread, so that a slow frame leaves no gap.</summary>
internal sealed unsafe class SortieSonore : IDisposable
{
    private const int OctetsParTrame = Son.Canaux * sizeof(float);
    private const int TramesParEnvoi = 512;

    private readonly Son _son = Moteur.Son;
    private readonly Journal _journal = Moteur.Journal;
    private readonly float[] _tampon = new float[TramesParEnvoi * Son.Canaux];
    private readonly GCHandle<SortieSonore> _ancre;
    private readonly SDL_AudioStream* _flux;

    public SortieSonore()
    {
        Alsa.FaireTaire();
        // The native side holds only this handle as a number; it also keeps the object from being
        // collected while SDL can still call back.
        _ancre = new GCHandle<SortieSonore>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Son.Canaux, freq = Son.Frequence };
        nint ancre = GCHandle<SortieSonore>.ToIntPtr(_ancre);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _flux = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &SurDemande, ancre);

        if (_flux is null)
            _journal.Avertir("Pas de sortie son, le jeu sera muet : " + SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(_flux);
    }

    /// <summary>With no device to draw on the mixer, the frames must make its clips advance.</summary>
    public void Actualiser(float duree)
    {
        if (_flux is null)
            _son.Sauter(duree);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since a callback still running would resolve the
        // handle to reach this object.
        SDL_DestroyAudioStream(_flux);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _ancre.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SurDemande(nint ancre, SDL_AudioStream* flux, int octetsManquants, int octetsEnTout)
    {
        SortieSonore sortie = GCHandle<SortieSonore>.FromIntPtr(ancre).Target;
        try
        {
            // Rounds up to whole frames so the request is never underfed: at 8 bytes a frame, 4100
            // missing bytes give 4107 / 8 = 513 frames.
            sortie.Fournir(flux, (octetsManquants + OctetsParTrame - 1) / OctetsParTrame);
        }
        catch (Exception panne)
        {
            // Thrown into native code, it would end the process.
            sortie._journal.Panne(panne);
        }
    }

    private void Fournir(SDL_AudioStream* flux, int trames)
    {
        // Those 513 frames go out as 512, then 1; a request for zero sends nothing.
        for (int reste = trames; reste > 0; reste -= TramesParEnvoi)
        {
            int envoi = Math.Min(reste, TramesParEnvoi);
            _son.Melanger(_tampon.AsSpan(0, envoi * Son.Canaux));
            // SDL copies the samples as it queues them, so the next round can overwrite the
            // buffer.
            fixed (float* echantillons = _tampon)
                SDL_PutAudioStreamData(flux, (nint)echantillons, envoi * OctetsParTrame);
        }
    }
}
