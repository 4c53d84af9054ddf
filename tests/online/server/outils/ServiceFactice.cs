using Corvalet.Support;

namespace Corvalet.Online.Server.Tests;

/// <summary>Stands for the web service. It vouches for <see cref="Jeton"/> alone, and refuses everything else.</summary>
internal sealed class ServiceFactice : IDisposable
{
    public const string Jeton = "jeton-de-vingt-signe";

    private readonly ServeurHttp _serveur;
    private volatile Task _attente = Task.CompletedTask;

    public ServiceFactice() => _serveur = new ServeurHttp(Repondre);

    public string Adresse => _serveur.Adresse + "/corvalet";

    public IReadOnlyCollection<RequeteHttp> Requetes => _serveur.Requetes;

    /// <summary>Holds the next answers back until the source is completed.</summary>
    public TaskCompletionSource Retenir()
    {
        var feuVert = new TaskCompletionSource();
        _attente = feuVert.Task;
        return feuVert;
    }

    public List<string> CorpsDe(string chemin) =>
        [.. Requetes.Where(requete => requete.Cible == "/corvalet" + chemin).Select(requete => requete.Corps)];

    public void Dispose() => _serveur.Dispose();

    private ReponseHttp Repondre(RequeteHttp requete) =>
        new("""{"id":42,"note":1300}""", requete.Corps.Contains(Jeton) ? 200 : 403) { Apres = _attente };
}
