using System.Diagnostics;

namespace Corvalet.Online.Server;

/// <summary>
/// Whether what the server sends a player still goes out. A path that has died takes nothing more and tells no one, while
/// a player may well send nothing for long stretches: his link is judged by what it is given to carry.
/// </summary>
/// <remarks>
/// It keeps its own real clock rather than the loop's: the bytes move in real time, however the loop is told time passes.
/// </remarks>
/// <param name="delaiMax">Seconds that frames may wait with none taken before the link counts as lost.</param>
internal sealed class Ecoulement(double delaiMax = Ecoulement.DelaiMax)
{
    /// <summary>About as long as a game goes before it takes its server's silence for a lost link.</summary>
    public const double DelaiMax = 4;

    public const int DelaiMs = (int)(DelaiMax * 1000);

    private long _ecritsVus;
    private long _immobileDepuis;

    /// <returns>True once frames have waited the delay without one being taken.</returns>
    public bool EstArrete(Liaison liaison)
    {
        long ecrits = liaison.Ecrits;
        long maintenant = Stopwatch.GetTimestamp();
        if (ecrits != _ecritsVus || !liaison.EnvoisEnAttente)
        {
            _ecritsVus = ecrits;
            _immobileDepuis = maintenant;
            return false;
        }

        return Stopwatch.GetElapsedTime(_immobileDepuis, maintenant).TotalSeconds > delaiMax;
    }
}
