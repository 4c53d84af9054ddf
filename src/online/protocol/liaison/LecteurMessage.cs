using System.Buffers.Binary;
using System.Text;

namespace Corvalet.Online.Protocol;

/// <summary>
/// Decodes the values of a payload that nothing vouches for. Every read either succeeds or throws
/// <see cref="MessageIllisibleException"/>; bytes left after the last field are ignored.
/// </summary>
public sealed class LecteurMessage(byte[] donnees)
{
    private const int OctetsDeLongueurMax = 5;

    private int _position;

    /// <summary>Every byte has been read: a field that a payload may leave out is not there.</summary>
    public bool Fini => _position == donnees.Length;

    public bool Booleen() => Octet() != 0;

    public byte Octet() => Prendre(1)[0];

    public sbyte OctetSigne() => (sbyte)Octet();

    public int Entier() => BinaryPrimitives.ReadInt32LittleEndian(Prendre(sizeof(int)));

    public long EntierLong() => BinaryPrimitives.ReadInt64LittleEndian(Prendre(sizeof(long)));

    public float Reel() => BinaryPrimitives.ReadSingleLittleEndian(Prendre(sizeof(float)));

    public double ReelLong() => BinaryPrimitives.ReadDoubleLittleEndian(Prendre(sizeof(double)));

    public string Texte() => Encoding.UTF8.GetString(Prendre(Longueur()));

    /// <summary>Reads a count byte, then that many records of at least <paramref name="tailleMin"/> bytes each.</summary>
    public T[] Liste<T>(Func<LecteurMessage, T> lire, int tailleMin = 1)
    {
        int nombre = Octet();
        Exiger(nombre * tailleMin);

        var elements = new T[nombre];
        for (int i = 0; i < nombre; i++)
            elements[i] = lire(this);

        return elements;
    }

    private long Longueur()
    {
        long longueur = 0;
        for (int rang = 0; rang < OctetsDeLongueurMax; rang++)
        {
            byte octet = Octet();
            longueur |= (long)(octet & 0x7F) << (7 * rang);
            if (octet <= 0x7F)
                return longueur;
        }

        throw new MessageIllisibleException();
    }

    private ReadOnlySpan<byte> Prendre(long nombre)
    {
        Exiger(nombre);
        ReadOnlySpan<byte> octets = donnees.AsSpan(_position, (int)nombre);
        _position += octets.Length;
        return octets;
    }

    private void Exiger(long nombre)
    {
        if (nombre > donnees.Length - _position)
            throw new MessageIllisibleException();
    }
}
