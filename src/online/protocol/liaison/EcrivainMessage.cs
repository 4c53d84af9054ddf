using System.Buffers.Binary;
using System.Text;

namespace Corvalet.Online.Protocol;

/// <summary>Encodes the values of a payload, little-endian. <see cref="LecteurMessage"/> is its mirror.</summary>
public sealed class EcrivainMessage
{
    // A command fits at once, and the snapshot of a full field after two growths.
    private const int TailleInitiale = 32;
    private const int Croissance = 5;

    private byte[] _tampon = new byte[TailleInitiale];
    private int _taille;

    internal EcrivainMessage()
    {
    }

    public void Booleen(bool valeur) => Octet(valeur ? 1 : 0);

    /// <summary>Writes the low eight bits.</summary>
    public void Octet(int valeur) => Reserver(1)[0] = (byte)valeur;

    /// <summary>Writes one byte, the value brought between 0 and 255.</summary>
    public void OctetBorne(int valeur) => Octet(Math.Clamp(valeur, 0, byte.MaxValue));

    public void OctetSigne(sbyte valeur) => Octet(valeur);

    public void Entier(int valeur) => BinaryPrimitives.WriteInt32LittleEndian(Reserver(sizeof(int)), valeur);

    public void EntierLong(long valeur) => BinaryPrimitives.WriteInt64LittleEndian(Reserver(sizeof(long)), valeur);

    public void Reel(float valeur) => BinaryPrimitives.WriteSingleLittleEndian(Reserver(sizeof(float)), valeur);

    public void ReelLong(double valeur) => BinaryPrimitives.WriteDoubleLittleEndian(Reserver(sizeof(double)), valeur);

    /// <summary>Writes the byte count, seven bits at a time from the lowest, then the text in UTF-8.</summary>
    public void Texte(string? texte)
    {
        int taille = Encoding.UTF8.GetByteCount(texte.AsSpan());
        int reste = taille;
        for (; reste > 0x7F; reste >>= 7)
            Octet(reste | 0x80);

        Octet(reste);
        Encoding.UTF8.GetBytes(texte.AsSpan(), Reserver(taille));
    }

    /// <summary>Writes a count byte, then as many of the first records as that byte can count.</summary>
    public void Liste<T>(IReadOnlyList<T> elements, Action<EcrivainMessage, T> ecrire)
    {
        int nombre = Math.Min(byte.MaxValue, elements.Count);
        Octet(nombre);
        for (int i = 0; i < nombre; i++)
            ecrire(this, elements[i]);
    }

    internal byte[] Copier() => _tampon[.._taille];

    private Span<byte> Reserver(int nombre)
    {
        if (_taille + nombre > _tampon.Length)
            Array.Resize(ref _tampon, Math.Max(_taille + nombre, _tampon.Length * Croissance));

        _taille += nombre;
        return _tampon.AsSpan(_taille - nombre, nombre);
    }
}
