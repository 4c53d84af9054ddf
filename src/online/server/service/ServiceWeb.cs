using System.Text;
using static Corvalet.TexteJson;

namespace Corvalet.Online.Server;

/// <summary>
/// The server's reports to the web service. Each body is built on the loop thread and posted from the pool, so that no
/// report ever delays a race; one that fails is not sent again.
/// </summary>
internal sealed class ServiceWeb
{
    private const double IntervallePresence = 60;
    private const int LongueurJetonMin = 20;

    private static readonly TimeSpan Delai = TimeSpan.FromSeconds(8);
    private static readonly Task<CompteVerifie?> SansCompte = Task.FromResult<CompteVerifie?>(null);

    private readonly ReglagesServeur _reglages;
    private readonly TableJoueurs _joueurs;

    /// <summary>None while the reports are off.</summary>
    private readonly HttpClient? _http;

    private double _depuisPresence;

    public ServiceWeb(ReglagesServeur reglages, TableJoueurs joueurs)
    {
        _reglages = reglages;
        _joueurs = joueurs;
        if (AdresseService.EstSure(reglages.CorvaletAdresse))
            _http = CreerClient(new Uri(reglages.CorvaletAdresse));
        else if (reglages.CorvaletAdresse.Length > 0)
            Dire("adresse refusée, il faut HTTPS (ou HTTP sur cet appareil)");
    }

    /// <summary>Tells the service once a minute which account holders are here, and in which meeting.</summary>
    public void AnnoncerPresence(double reel)
    {
        _depuisPresence += reel;
        if (_depuisPresence < IntervallePresence)
            return;

        _depuisPresence = 0;
        List<string> presents = [.. _joueurs.Tous.Where(joueur => joueur.Corvalet > 0).Select(Presence)];
        if (presents.Count > 0)
            _ = Poster("/v1/presence", Objet(("joueurs", Tableau(presents))));
    }

    /// <returns>A task that always succeeds, with null when the token is not vouched for.</returns>
    public Task<CompteVerifie?> VerifierCompte(string jeton) =>
        _http is not null && jeton.Length >= LongueurJetonMin ? DemanderCompte(jeton) : SansCompte;

    public void EnvoyerResultats(Salon salon, Epreuve epreuve)
    {
        if (_http is not null && new RapportCourse(salon, epreuve).Rediger(DateTime.UtcNow) is { } corps)
            _ = Poster("/v1/course/resultat", corps, Dire);
    }

    /// <summary>Neither a redirection nor, for a local service, a proxy may carry the key somewhere else.</summary>
    private static HttpClient CreerClient(Uri adresse) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !adresse.IsLoopback }) { Timeout = Delai };

    private static string Presence(Joueur joueur) =>
        Objet(("joueur", Ecrire(joueur.Corvalet)), ("reunion", Ecrire(joueur.Salon?.Code ?? "")));

    private async Task<CompteVerifie?> DemanderCompte(string jeton)
    {
        string reponse = await Poster("/v1/verifier", Objet(("jeton", Ecrire(jeton)))).ConfigureAwait(false);
        long id = LireEntier(reponse, "id");
        return id >= 1 ? new CompteVerifie(id, (int)LireEntier(reponse, "note")) : null;
    }

    /// <returns>The answer; empty after a refusal or a failure, which <paramref name="signaler"/> is told of.</returns>
    private async Task<string> Poster(string chemin, string corps, Action<string>? signaler = null)
    {
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        try
        {
            using var requete = new HttpRequestMessage(HttpMethod.Post, _reglages.CorvaletAdresse.TrimEnd('/') + chemin);
            requete.Content = new StringContent(corps, Encoding.UTF8, "application/json");
            requete.Headers.TryAddWithoutValidation("X-Cle-Serveur", _reglages.CorvaletCle);
            using HttpResponseMessage reponse = await _http!.SendAsync(requete);
            if (reponse.IsSuccessStatusCode)
                return await reponse.Content.ReadAsStringAsync();

            signaler?.Invoke(Invariant($"résultat refusé ({(int)reponse.StatusCode})"));
        }
        catch (Exception panne)
        {
            signaler?.Invoke(panne.Message);
        }

        return "";
    }

    private void Dire(string texte) => _reglages.Dire($"service Corvalet : {texte}");
}
