using System.Net.Http.Headers;
using System.Text;
using Corvalet.Engine;
using Corvalet.Shell;

namespace Corvalet.Account;

/// <summary>The way to the web service. An exchange never throws and is never tried twice; it runs off the main thread.</summary>
internal sealed class ServiceWeb(Identite identite) : IDisposable
{
    public const string CompteRequis = "Créez d'abord votre compte.";
    public const string CorpsVide = "{}";

    // Queries are escaped here, and go out exactly as they are.
    private static readonly UriCreationOptions TelleQuelle = new() { DangerousDisablePathAndQueryCanonicalization = true };

    private HttpClient? _client;

    public bool AvecCompte => identite.Jeton.Length > 0;

    /// <summary>Nothing is sent, as if there were no service.</summary>
    public bool Debranche { get; set; }

    /// <summary>For a whole exchange.</summary>
    public TimeSpan Delai { get; set; } = TimeSpan.FromSeconds(12);

    /// <summary>Escapes a value of a query.</summary>
    public static string Echapper(string valeur) => string.Concat(Encoding.UTF8.GetBytes(valeur).Select(Echapper));

    /// <summary>A GET, which carries the token when there is one.</summary>
    public Task<Reponse> Lire(string chemin) => Envoyer(chemin, null, AvecCompte);

    public Task<Reponse> Poster(string chemin, string corps, bool avecJeton = true) => Envoyer(chemin, corps, avecJeton);

    /// <summary>Loads what anyone may see.</summary>
    /// <returns>Null, or what to tell the player: so do the next two.</returns>
    public async Task<string?> Consulter(string chemin, Action<Json> appliquer) => (await Lire(chemin)).Conclure(appliquer);

    /// <summary>Loads what belongs to the account; without one there is nothing to load, and no error.</summary>
    public async Task<string?> Charger(string chemin, Action<Json> appliquer) =>
        AvecCompte ? await Consulter(chemin, appliquer) : null;

    /// <summary>Posts an action that needs an account.</summary>
    public async Task<string?> Agir(string chemin, string corps, Action<Json>? appliquer, params string[] codesTransmis) =>
        AvecCompte ? (await Poster(chemin, corps)).Conclure(appliquer, codesTransmis) : CompteRequis;

    public void Dispose() => _client?.Dispose();

    private static string Echapper(byte octet) => (char)octet switch
    {
        ' ' => "+",
        > ' ' and <= '~' and char signe when !"@&;:<>=?\"'/\\!#%+$,{}|^[]`".Contains(signe) => signe.ToString(),
        _ => "%" + Convert.ToHexStringLower([octet]),
    };

    private static Uri? Adresse()
    {
        if (Moteur.Lancement.Variable(AdresseService.Variable) is not { } adresse)
            return null;

        if (AdresseService.EstSure(adresse))
            return new Uri(adresse);

        Moteur.Journal.Avertir($"{AdresseService.Variable} : adresse refusée, il faut HTTPS (ou HTTP sur cet appareil)");
        return null;
    }

    private static async Task<Reponse> Echanger(HttpClient client, Uri cible, string? corps, string? jeton)
    {
        try
        {
            using var requete = new HttpRequestMessage(corps is null ? HttpMethod.Get : HttpMethod.Post, cible);
            requete.Headers.Authorization = jeton is null ? null : new AuthenticationHeaderValue("Bearer", jeton);
            requete.Content = corps is null ? null : new StringContent(corps, new MediaTypeHeaderValue("application/json"));
            using HttpResponseMessage recue = await client.SendAsync(requete);
            using var lecteur = new StreamReader(await recue.Content.ReadAsStreamAsync());
            var reponse = new Reponse((int)recue.StatusCode, await lecteur.ReadToEndAsync());

            // A hotspot's sign-in page must not pass for a delivered result or an empty purse.
            return reponse is { Reussie: true, Corps.Length: > 0, Json.EstUnObjet: false } ? Reponse.Aucune : reponse;
        }
        catch (Exception erreur) when (erreur is HttpRequestException or OperationCanceledException or FormatException)
        {
            return Reponse.Aucune;
        }
    }

    private Task<Reponse> Envoyer(string chemin, string? corps, bool avecJeton)
    {
        if (Debranche || Adresse() is not { } adresse)
            return Task.FromResult(Reponse.Aucune);

        HttpClient client = _client ??= ClientWeb.Creer(adresse, Delai);
        var cible = new Uri(adresse.AbsoluteUri.TrimEnd('/') + chemin, TelleQuelle);
        string? jeton = avecJeton ? identite.Jeton : null;
        return Task.Run(() => Echanger(client, cible, corps, jeton));
    }
}
