using System.Diagnostics;

namespace Corvalet.Online.Server;

/// <summary>
/// Whether what the server sends a player still reaches his game. A path that has died tells no one, a hop on the way may
/// go on taking bytes for it, and a player may well send nothing for long stretches: so the server sends him a numbered
/// <see cref="TypeMessage.Veille"/> at a steady rate, which his game answers as soon as it reads it, and judges the link by
/// the oldest one left unanswered.
/// </summary>
/// <remarks>
/// It keeps its own real clock rather than the loop's for its judgement: the bytes move in real time, however the loop is
/// told time passes.
/// </remarks>
/// <param name="delaiMax">Seconds that a Veille may wait for its answer before the link counts as lost.</param>
/// <param name="absenceMax">Seconds after which the player counts as away, though his link is not lost yet.</param>
internal sealed class Ecoulement(double delaiMax = Protocole.SilenceMax, double absenceMax = Ecoulement.AbsenceMax)
{
    /// <summary>
    /// A few retransmissions of one lost packet, and longer than a player can drive on a picture that old: the machine
    /// takes his horse meanwhile.
    /// </summary>
    public const double AbsenceMax = 2.5;

    private readonly Queue<(int Numero, long Envoi)> _attendues = new();
    private double _avantVeille;
    private int _numero;

    /// <summary>Real seconds that the oldest unanswered Veille has waited; 0 when all are answered.</summary>
    public double Attente =>
        _attendues.TryPeek(out var premiere) ? Stopwatch.GetElapsedTime(premiere.Envoi).TotalSeconds : 0;

    /// <summary>What was sent longer ago than the delay has not been answered: the path is gone.</summary>
    public bool EstArrete => Attente > delaiMax;

    /// <summary>His game has not answered for a while, so what he commands is as old.</summary>
    public bool Absent => Attente > absenceMax;

    /// <summary>Takes in the answers that have come, and sends the next Veille when it is due.</summary>
    /// <param name="reel">Seconds since the last call.</param>
    public void Suivre(double reel, Liaison liaison)
    {
        while (_attendues.TryPeek(out var premiere) && premiere.Numero <= liaison.Accuse)
            _attendues.Dequeue();

        _avantVeille -= reel;
        if (_avantVeille > 0)
            return;

        _avantVeille = Protocole.IntervalleVeille;
        int numero = ++_numero;
        _attendues.Enqueue((numero, Stopwatch.GetTimestamp()));
        liaison.Envoyer(Protocole.Emballer(TypeMessage.Veille, ecrivain => ecrivain.Entier(numero)));
    }
}
