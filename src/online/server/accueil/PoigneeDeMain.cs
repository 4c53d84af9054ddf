/*
 * Reads a browser's request up to its blank line, picks out the headers and answers with the
 * upgrade or a 400. It must be given the stream at its very start; when Accepter returns true, the
 * next byte is the first of the WebSocket frames. A request that ends early or does not fit in
 * 8192 bytes gets false without an answer, and failures of the stream itself go up to the caller.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvalet.Online.Server;

/// <summary>The HTTP upgrade that opens a WebSocket (RFC 6455).</summary>
internal static class PoigneeDeMain
{
    private const string Magie = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    private const string Refus = "HTTP/1.1 400 Bad Request\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    private const string Accord = "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n";
    private const int TailleRequeteMax = 8192;

    private static readonly string[] AdressesLocales = ["127.0.0.1", "::1", "::ffff:127.0.0.1"];

    /// <param name="adresse">The peer's address; replaced by the one that a reverse proxy on this machine forwards.</param>
    public static bool Accepter(Stream flux, ref string adresse)
    {
        if (LireRequete(flux) is not { } requete)
            return false;

        Dictionary<string, string> entetes = Entetes(requete);
        string cle = entetes.GetValueOrDefault("sec-websocket-key", "");
        if (cle.Length == 0 || !"websocket".Equals(entetes.GetValueOrDefault("upgrade"), StringComparison.OrdinalIgnoreCase))
        {
            flux.Write(Encoding.ASCII.GetBytes(Refus));
            return false;
        }

        // The browser checks this proof against the key it sent. The key is hashed as the text
        // received, not decoded from base64 first.
        string preuve = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(cle + Magie)));
        flux.Write(Encoding.ASCII.GetBytes($"{Accord}Sec-WebSocket-Accept: {preuve}\r\n\r\n"));
        // The header counts only when the peer is on this machine, where a proxy would be; a
        // remote client could write any address in it.
        if (AdressesLocales.Contains(adresse) && entetes.GetValueOrDefault("x-real-ip") is { Length: > 0 } relayee)
            adresse = relayee;

        return true;
    }

    /// <summary>Reads one byte at a time, since whatever follows the blank line already belongs to the frames.</summary>
    private static string? LireRequete(Stream flux)
    {
        byte[] tampon = new byte[TailleRequeteMax];
        for (int taille = 1; taille <= tampon.Length && flux.Read(tampon, taille - 1, 1) == 1; taille++)
        {
            if (tampon.AsSpan(0, taille).EndsWith("\r\n\r\n"u8))
                return Encoding.ASCII.GetString(tampon, 0, taille);
        }

        return null;
    }

    private static Dictionary<string, string> Entetes(string requete)
    {
        var entetes = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string ligne in requete.Split("\r\n"))
        {
            // Cuts at the first colon only, so a value such as localhost:8080 stays whole. A line
            // without a colon is skipped, and a repeated header keeps its last value.
            if (ligne.Split(':', 2, StringSplitOptions.TrimEntries) is [var nom, var valeur])
                entetes[nom] = valeur;
        }

        return entetes;
    }
}
