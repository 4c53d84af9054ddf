using System.Security.Cryptography;
using System.Text;

namespace Corvalet.Online.Server;

/// <summary>
/// What proves that a player is the one who held a seat: it goes to him alone, on his own link, and is never logged nor put
/// in anything that the room hears.
/// </summary>
internal static class SecretSiege
{
    /// <summary>Hexadecimal digits: 128 bits from the system's cryptographic generator.</summary>
    private const int Chiffres = 32;

    public static string Tirer() => RandomNumberGenerator.GetHexString(Chiffres, lowercase: true);

    /// <summary>Compares in a time that does not depend on where the two differ.</summary>
    public static bool Concorde(string secret, string presente) =>
        presente.Length > 0
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(presente));
}
