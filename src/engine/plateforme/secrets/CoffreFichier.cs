using System.Security.Cryptography;
using System.Text;

namespace Corvalet.Engine;

/// <summary>
/// Secrets where the system has no store for them: one file each, for its owner alone, sealed with a key derived from the
/// machine's identity. A copy is of no use elsewhere; a program of the same user on this machine could open it.
/// </summary>
/// <param name="machine">What the key is bound to; by default, this machine.</param>
public sealed class CoffreFichier(string dossier, string? machine = null) : ICoffre
{
    // A file is the Base64 of an AES-GCM nonce, its tag, and the ciphertext.
    private const int TailleNonce = 12;
    private const int TailleSceau = 16;
    private const int TailleEntete = TailleNonce + TailleSceau;
    private const int TailleCle = 32;

    /// <summary>In bytes, of a file: far more than a token or a key takes, sealed and in Base64.</summary>
    private const int OctetsMax = 64 << 10;

    /// <summary>In bytes, of the file that names the machine: a few dozen are written there.</summary>
    private const int IdentiteMax = 4 << 10;

    private static readonly string[] FichiersDIdentite = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    public string Lire(string nom)
    {
        try
        {
            FichierStocke fichier = Fichier(nom);
            return fichier.Existe ? Desceller(nom, Convert.FromBase64String(fichier.Texte())) : "";
        }
        catch (Exception erreur) when (EstAttendue(erreur))
        {
            Moteur.Journal.Avertir($"Secret « {nom} » illisible : {erreur.Message}");
            return "";
        }
    }

    public bool Ecrire(string nom, string secret)
    {
        try
        {
            // What does not open here may still open on the machine that it came from.
            FichierStocke fichier = Fichier(nom);
            if (fichier.Existe && Lire(nom).Length == 0)
                fichier.Ecarter();

            fichier.Ecrire(Convert.ToBase64String(Sceller(nom, secret)));
            return true;
        }
        catch (Exception erreur) when (EstAttendue(erreur))
        {
            Moteur.Journal.Avertir($"Secret « {nom} » non enregistré : {erreur.Message}");
            return false;
        }
    }

    private static bool EstAttendue(Exception erreur) =>
        erreur is IOException or UnauthorizedAccessException or FormatException or CryptographicException;

    private static string CetteMachine() =>
        FichiersDIdentite.Where(File.Exists).Select(fichier => LectureBornee.Texte(fichier, IdentiteMax).Trim())
            .FirstOrDefault(id => id != "")
        ?? Environment.MachineName;

    private FichierStocke Fichier(string nom) => new(Path.Combine(dossier, nom + ".secret"), OctetsMax, prive: true);

    private AesGcm Chiffre(string nom)
    {
        byte[] origine = Encoding.UTF8.GetBytes(machine ?? CetteMachine());
        byte[] cle = HKDF.DeriveKey(HashAlgorithmName.SHA256, origine, TailleCle, info: Encoding.UTF8.GetBytes(nom));
        return new AesGcm(cle, TailleSceau);
    }

    private byte[] Sceller(string nom, string secret)
    {
        byte[] clair = Encoding.UTF8.GetBytes(secret);
        byte[] nonce = RandomNumberGenerator.GetBytes(TailleNonce);
        byte[] sceau = new byte[TailleSceau];
        byte[] chiffre = new byte[clair.Length];
        using AesGcm aes = Chiffre(nom);
        aes.Encrypt(nonce, clair, chiffre, sceau);
        return [.. nonce, .. sceau, .. chiffre];
    }

    private string Desceller(string nom, ReadOnlySpan<byte> scelle)
    {
        if (scelle.Length < TailleEntete)
            throw new FormatException("fichier tronqué");

        byte[] clair = new byte[scelle.Length - TailleEntete];
        using AesGcm aes = Chiffre(nom);
        aes.Decrypt(scelle[..TailleNonce], scelle[TailleEntete..], scelle[TailleNonce..TailleEntete], clair);
        return Encoding.UTF8.GetString(clair);
    }
}
