/*
 * Turns the WebSocket frames of the underlying stream into the plain bytes they carry, and wraps
 * each write in a frame. Read calls LireEnTete until a data frame with bytes left is open, then
 * unmasks what it takes; control frames are dealt with on the way. The key, its position and the
 * bytes left describe the frame in progress and belong to the reading thread, while the lock keeps
 * outgoing frames whole. An end, a close or a refused frame sets _fin, after which reads return 0.
 */
using System.Buffers.Binary;

namespace Corvalet.Online.Server;

/// <summary>
/// The bytes of a browser's binary messages as a plain stream, whatever way they were cut into WebSocket frames.
/// Each write leaves as one message. One thread reads; any may write.
/// </summary>
internal sealed class FluxWebSocket(Stream flux, int tailleMax) : Stream
{
    /// <summary>Room for the header of a meeting frame on top of its length.</summary>
    private const int Marge = 16;

    private const int LongueurCourteMax = 125;
    /// <summary>
    /// In the 7-bit length field, 126 and 127 are not lengths: they announce one that follows in 2
    /// or 8 bytes.
    /// </summary>
    private const int LongueurSur16Bits = 126;
    private const int LongueurSur64Bits = 127;
    private const int BitFinal = 0x80;
    private const int BitMasque = 0x80;

    /// <summary>The reading thread answers pings while the writing thread sends data.</summary>
    private readonly Lock _verrouEcriture = new();

    /// <summary>The key of the current frame; zeros when it is not masked.</summary>
    private readonly byte[] _masque = new byte[4];

    private int _positionMasque;
    private int _resteTrame;
    private bool _fin;

    private enum Code
    {
        Suite = 0,
        Binaire = 2,
        Fermeture = 8,
        Ping = 9,
        Pong = 10,
    }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // A ping or an empty frame leaves nothing to give, and returning 0 for it would tell the
        // caller that the stream has ended.
        while (_resteTrame == 0 && !_fin)
            _fin = !LireEnTete();

        if (_fin || buffer.IsEmpty)
            return 0;

        // Stops at the end of the frame, since the next header follows: a frame of 10 bytes read
        // through a buffer of 4 comes out as 4, 4 and 2.
        int lus = flux.Read(buffer[..Math.Min(buffer.Length, _resteTrame)]);
        Demasquer(buffer[..lus]);
        _resteTrame -= lus;
        _fin = lus == 0;
        return lus;
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer) => EcrireTrame(Code.Binaire, buffer);

    /// <returns>False when the stream has ended or the frame is refused.</returns>
    private bool LireEnTete()
    {
        Span<byte> entete = stackalloc byte[2];
        if (!Remplir(entete) || LireLongueur(entete[1] & ~BitMasque) is not { } longueur)
            return false;

        _positionMasque = 0;
        Array.Clear(_masque);
        if ((entete[1] & BitMasque) != 0 && !Remplir(_masque))
            return false;

        // The final bit is not looked at: the pieces of a split message simply follow one another.
        var code = (Code)(entete[0] & 0x0F);
        // A control frame leaves _resteTrame at 0, so Read goes on to the next header. Any other
        // code, text included, ends the stream.
        if (code is not (Code.Suite or Code.Binaire))
            return code is Code.Fermeture or Code.Ping or Code.Pong && TraiterControle(code, longueur);

        _resteTrame = longueur;
        return true;
    }

    private int? LireLongueur(int annoncee)
    {
        if (annoncee <= LongueurCourteMax)
            return annoncee;

        Span<byte> octets = stackalloc byte[sizeof(ulong)];
        // The short form fills the last two of the eight bytes, so one big-endian read serves
        // both: 01 00 gives 256.
        if (!Remplir(annoncee == LongueurSur16Bits ? octets[^sizeof(ushort)..] : octets))
            return null;

        ulong longueur = BinaryPrimitives.ReadUInt64BigEndian(octets);
        // Compared as 64 bits before the cast, so a huge length is refused rather than cut down to
        // a wrong int.
        return longueur <= (ulong)(tailleMax + Marge) ? (int)longueur : null;
    }

    private bool TraiterControle(Code code, int longueur)
    {
        if (longueur > LongueurCourteMax)
            return false;

        Span<byte> charge = stackalloc byte[longueur];
        if (!Remplir(charge))
            return false;

        Demasquer(charge);
        // A pong repeats the ping's bytes, a close is answered with its two-byte status at most,
        // and a pong received is dropped.
        if (code == Code.Ping)
            EcrireTrame(Code.Pong, charge);
        else if (code == Code.Fermeture)
            EcrireTrame(Code.Fermeture, charge[..Math.Min(longueur, sizeof(ushort))]);

        return code != Code.Fermeture;
    }

    private bool Remplir(Span<byte> octets) =>
        flux.ReadAtLeast(octets, octets.Length, throwOnEndOfStream: false) == octets.Length;

    private void Demasquer(Span<byte> octets)
    {
        // The position carries over between reads of one frame: after 5 bytes, the next starts at
        // key byte 5 % 4 = 1.
        foreach (ref byte octet in octets)
            octet ^= _masque[_positionMasque++ % _masque.Length];
    }

    private void EcrireTrame(Code code, ReadOnlySpan<byte> charge)
    {
        Span<byte> octets = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64BigEndian(octets, charge.Length);
        byte premier = (byte)(BitFinal | (int)code);
        // Picks the shortest form that holds the length: 300 goes out as 126, then 01 2C. Header
        // and payload share one array, so a single write sends both.
        byte[] trame = charge.Length switch
        {
            <= LongueurCourteMax => [premier, (byte)charge.Length, .. charge],
            <= ushort.MaxValue => [premier, LongueurSur16Bits, .. octets[^sizeof(ushort)..], .. charge],
            _ => [premier, LongueurSur64Bits, .. octets, .. charge],
        };

        lock (_verrouEcriture)
            flux.Write(trame);
    }
}
