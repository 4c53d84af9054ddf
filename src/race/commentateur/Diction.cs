using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>Says phrases one after the other, clip by clip, in real time. Only the latest phrase waits for its turn.</summary>
internal sealed class Diction(SourceSonore source, Phonotheque phonotheque)
{
    // All in seconds.
    private const float Fondu = 0.08f;
    private const float PauseEntreClips = 0.03f;
    private const float PauseEntrePhrases = 0.3f;
    private const float Peremption = 4f;
    private const float AttenteClipMax = 2.5f;

    /// <summary>The long frame that loads a scene must not use up all the wait for its first clip.</summary>
    private const float ImageMax = 0.5f;

    private readonly Queue<string> _file = [];
    private IReadOnlyList<string>? _enAttente;
    private float _attenteDepuis;
    private float _pause;
    private float _attenteClip;

    public bool Parle => source.EnLecture;

    public void Programmer(IReadOnlyList<string> phrase, bool urgente)
    {
        if (phrase.Count == 0)
            return;

        if (urgente)
            Couper();

        if (_file.Count > 0 || Parle)
            (_enAttente, _attenteDepuis) = (phrase, Moteur.Temps.EcouleReel);
        else
            Enfiler(phrase);
    }

    public void Avancer(float volume, float dt)
    {
        if (Parle && source.Clip is { } clip)
        {
            float position = source.Position;
            source.Volume = volume * Calcul.Borner01((clip.Duree - position) / Fondu) * Calcul.Borner01(position / Fondu);
            return;
        }

        source.Volume = volume;
        if (_pause > 0f)
        {
            _pause -= dt;
            return;
        }

        if (_file.Count == 0)
            PrendreLaPhraseEnAttente();

        if (_file.TryPeek(out string? nom))
            Prononcer(nom, dt);
    }

    private void Couper()
    {
        _file.Clear();
        source.Arreter();
        (_enAttente, _pause, _attenteClip) = (null, 0f, 0f);
    }

    private void Enfiler(IReadOnlyList<string> phrase)
    {
        foreach (string nom in phrase)
            _file.Enqueue(nom);
    }

    private void PrendreLaPhraseEnAttente()
    {
        if (_enAttente is not null && Moteur.Temps.EcouleReel - _attenteDepuis < Peremption)
            Enfiler(_enAttente);

        _enAttente = null;
    }

    /// <summary>A clip that failed to load, or is too long about it, is passed over.</summary>
    private void Prononcer(string nom, float dt)
    {
        // A burst of lines may have pushed it out of those that are kept decoded.
        phonotheque.Charger(nom);
        _attenteClip += MathF.Min(dt, ImageMax);
        if (!phonotheque.EstCharge(nom, out ClipSonore? clip) && _attenteClip < AttenteClipMax)
            return;

        _file.Dequeue();
        _attenteClip = 0f;
        if (clip is null)
            return;

        source.Clip = clip;
        source.Jouer();
        _pause = _file.Count > 0 ? PauseEntreClips : PauseEntrePhrases;
    }
}
