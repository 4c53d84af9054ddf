using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Corvalet.Online.Protocol;

/// <summary>
/// Whether a connection has more on its way than its path delivers in a moment, as the system counts it on Linux. A slow
/// home line holds what it cannot carry yet in a queue along the way, and the system, which sees it leave but not arrive,
/// keeps adding to it until seconds of bytes wait there: every frame then comes that much late, the keep-alive's answer
/// too. Frames kept back until the path has caught up wait in the link's own queue instead, where the newest snapshot
/// replaces the rest.
/// </summary>
internal static class Engorgement
{
    /// <summary>Bytes that may always be on the way: a few snapshots, so a path whose rate is not known yet still gets them.</summary>
    public const int EnRouteMin = 2 * 1024;

    /// <summary>The seconds of the path's rate that may be on the way, unsent or unacknowledged.</summary>
    public const double Horizon = 0.5;

    private const int NiveauTcp = 6;
    private const int OptionInfos = 11;

    // Where the system's report on a connection puts the counts that matter here, and the least of it that holds them all.
    private const int PlaceSegment = 16;
    private const int PlaceSegmentsEnVol = 24;
    private const int PlaceAcquittes = 120;
    private const int PlaceNonEnvoyes = 144;
    private const int PlaceDebit = 160;
    private const int PlaceEnvoyes = 200;
    private const int PlaceRenvoyes = 208;
    private const int TailleUtile = 216;
    private const int TailleRapport = 256;

    /// <summary>More is on the way than the path delivers in <see cref="Horizon"/>, and more than <see cref="EnRouteMin"/>.</summary>
    public static bool Engorge(Socket socket) =>
        Mesurer(socket) is var (enRoute, debit) && enRoute > Math.Max(EnRouteMin, debit * Horizon);

    /// <summary>
    /// What the system holds for the peer, unsent or sent and not acknowledged, and the rate at which the path last delivered,
    /// in bytes a second; none where the system does not say.
    /// </summary>
    public static (long EnRoute, long Debit)? Mesurer(Socket socket)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        Span<byte> rapport = stackalloc byte[TailleRapport];
        int taille;
        try
        {
            taille = socket.GetRawSocketOption(NiveauTcp, OptionInfos, rapport);
        }
        catch (Exception refus) when (refus is SocketException or ObjectDisposedException)
        {
            return null;
        }

        if (taille < TailleUtile)
            return null;

        // Bytes sent count a segment that this machine failed to put on the wire as sent, and again when it goes: so what
        // they leave unacknowledged is held to the segments in flight, full ones at most, which is exact when none is.
        // Where the system counts the opening among what was acknowledged, it is one byte short, or none.
        long envoyes = (long)(Lire<ulong>(rapport, PlaceEnvoyes) - Lire<ulong>(rapport, PlaceRenvoyes));
        long enVol = Math.Clamp(
            envoyes - (long)Lire<ulong>(rapport, PlaceAcquittes),
            0,
            (long)Lire<uint>(rapport, PlaceSegmentsEnVol) * Lire<uint>(rapport, PlaceSegment));
        long debit = (long)Math.Min(Lire<ulong>(rapport, PlaceDebit), long.MaxValue);
        return (Lire<uint>(rapport, PlaceNonEnvoyes) + enVol, debit);
    }

    private static T Lire<T>(ReadOnlySpan<byte> rapport, int place)
        where T : struct => MemoryMarshal.Read<T>(rapport[place..]);
}
