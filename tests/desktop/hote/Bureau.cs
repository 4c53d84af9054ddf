using System.Diagnostics;
using Corvalet.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvalet.Desktop.Tests;

/// <summary>The desktop host inside the test's process, played frame by frame in a window of 640 by 400.</summary>
internal sealed class Bureau : IDisposable
{
    private readonly Installation _installation = new();
    private readonly Espion _espion = new();

    /// <param name="reglages">SDL hints, over those for no display and no sound card.</param>
    public Bureau(params (string Nom, string Valeur)[] reglages)
    {
        (string, string)[] sansMateriel =
            [("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_AUDIO_DRIVER", "dummy"), ("SDL_JOYSTICK_ALLOW_BACKGROUND_EVENTS", "1")];
        foreach ((string nom, string valeur) in sansMateriel.Concat(reglages))
            SDL_SetHintWithPriority(nom, valeur, SDL_HintPriority.SDL_HINT_OVERRIDE);

        Hote = new HoteBureau(new Lancement(["-donnees", _installation.Dossier, "-fenetre", "640x400"], _ => null));
        new Noeud("Espion").Ajouter(_espion);
        Avancer();
    }

    public HoteBureau Hote { get; }

    /// <summary>Everything typed so far.</summary>
    public string Frappes => _espion.Frappes;

    public static unsafe void Pousser(SDL_Event evenement) => SDL_PushEvent(&evenement);

    public void Avancer() => Hote.JouerImage(1f / 60f);

    /// <summary>Plays a frame, and reads something in the middle of it, where the game would.</summary>
    public T Lire<T>(Func<T> lecture)
    {
        T resultat = default!;
        _espion.Lecture = () => resultat = lecture();
        Avancer();
        _espion.Lecture = null;
        return resultat;
    }

    public void Attendre(Func<bool> condition)
    {
        var montre = Stopwatch.StartNew();
        while (!Lire(condition))
            Assert.True(montre.Elapsed.TotalSeconds < 60, "The condition stayed false.");
    }

    public void Dispose()
    {
        Hote.Dispose();
        SDL_ResetHints();
        _installation.Dispose();
    }

    private sealed class Espion : Comportement
    {
        public Action? Lecture { get; set; }

        public string Frappes { get; private set; } = "";

        protected override void SurImage()
        {
            Frappes += Moteur.Entrees.Clavier.Frappes;
            Lecture?.Invoke();
        }
    }
}
