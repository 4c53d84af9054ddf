/*
 * Times the starter's signal with a countdown: Lacher starts it, and Animer, called with each
 * frame's time, brings back the waiting state when it runs out.
 */
using Corvalet.Engine;

namespace Corvalet.World;

/// <summary>The starter waits, gives his signal twice over, and waits again.</summary>
public sealed class StarterAnime
{
    public const string EtatAttente = "Attente";
    public const string EtatLacher = "Lacher";

    private readonly Animateur _animateur;
    private float _resteDuSignal;

    internal StarterAnime(Animateur animateur, float decalage)
    {
        _animateur = animateur;
        animateur.Jouer(EtatAttente, decalage);
    }

    internal void Lacher()
    {
        // Two lengths of the clip: one of 1.5 s gives a signal of 3 s.
        _resteDuSignal = 2f * _animateur[EtatLacher].Duree;
        _animateur.Fondre(EtatLacher, 0.15f);
    }

    internal void Animer(float dt)
    {
        // At zero or below no signal is running, which keeps the fade back to waiting from
        // restarting each frame.
        if (_resteDuSignal <= 0f)
            return;

        _resteDuSignal -= dt;
        if (_resteDuSignal <= 0f)
            _animateur.Fondre(EtatAttente, 0.3f);
    }
}
