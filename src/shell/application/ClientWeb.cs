namespace Corvalet.Shell;

/// <summary>Makes the game's HTTP clients.</summary>
public static class ClientWeb
{
    private const int ReponseMax = 4 << 20;

    /// <param name="hote">What is meant for this machine never goes through a proxy.</param>
    /// <param name="delai">For a whole exchange, the answer's body included.</param>
    public static HttpClient Creer(Uri hote, TimeSpan delai) =>
        new(new SocketsHttpHandler { UseProxy = !hote.IsLoopback, UseCookies = false })
        {
            Timeout = delai,
            MaxResponseContentBufferSize = ReponseMax,
        };
}
