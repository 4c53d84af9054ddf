namespace Corvalet;

/// <summary>Where the web service is. Keys and account tokens go there, so they never cross a network in the clear.</summary>
internal static class AdresseService
{
    public const string Variable = "CORVALET_SERVICE";

    /// <summary>True for an HTTPS address, or an HTTP one on this machine.</summary>
    public static bool EstSure(string adresse) =>
        Uri.TryCreate(adresse, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
