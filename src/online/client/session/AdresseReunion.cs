using System.Globalization;
using System.Net;
using Corvalet.Online.Protocol;

namespace Corvalet.Online.Client;

/// <summary>Where a meeting server listens.</summary>
public readonly record struct AdresseReunion(string Hote, int Port)
{
    public const string HoteLocal = "localhost";

    private const string Bouclage = "127.0.0.1";

    /// <summary>The address is this very device, so the game hosts the meeting itself.</summary>
    public bool EstLocale => Hote.Equals(HoteLocal, StringComparison.OrdinalIgnoreCase) || Hote == Bouclage;

    /// <summary>The name to connect to, spelt the same for two addresses of one host.</summary>
    internal string HoteAJoindre => EstLocale ? Bouclage : Hote;

    /// <summary>Reads <c>host[:port]</c>. With several colons, the whole is an IPv6 host.</summary>
    public static AdresseReunion Decouper(string? adresse)
    {
        string texte = (adresse ?? "").Trim();
        if (texte.Split(':') is not [{ Length: > 0 } hote, string port])
            return new AdresseReunion(texte.Length > 0 ? texte : HoteLocal, Protocole.PortParDefaut);

        bool valide = int.TryParse(port, CultureInfo.InvariantCulture, out int numero) && numero is > 0 and <= IPEndPoint.MaxPort;
        return new AdresseReunion(hote, valide ? numero : Protocole.PortParDefaut);
    }

    internal bool MemeServeur(AdresseReunion autre) =>
        Port == autre.Port && HoteAJoindre.Equals(autre.HoteAJoindre, StringComparison.OrdinalIgnoreCase);
}
