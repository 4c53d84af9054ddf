using Corvalet.Engine;

namespace Corvalet.Account.Tests;

/// <summary>The game, started on an installation of its own and pointed at the stand-in service, with no account yet.</summary>
public abstract class EssaiCompte : IDisposable
{
    protected const string Indisponible = "Service indisponible, réessayez plus tard.";

    protected static readonly ReponseHttp Panne = new("", 503);

    protected EssaiCompte() => Redemarrer();

    protected Installation Installation { get; } = new();

    protected ServiceFactice Service { get; } = new();

    protected HoteSansEcran Hote { get; private set; } = null!;

    public void Dispose()
    {
        Installation.Dispose();
        Service.Dispose();
    }

    protected void Redemarrer() => Service.Brancher(Hote = Installation.Demarrer());

    protected JoueurFactice Connecter() => Service.Connecter(Hote);

    protected void Jouer(Func<Task> travail)
    {
        Task tache = CompteJoueur.Lancer(travail);
        Hote.Attendre(() => tache.IsCompleted);
    }

    /// <summary>Runs an operation to its end; it must call back once, on the main thread.</summary>
    protected string? Issue(Func<Action<string?>, Func<Task>> operation)
    {
        List<(string? Erreur, int Fil)> rappels = [];
        Jouer(operation(erreur => rappels.Add((erreur, Environment.CurrentManagedThreadId))));
        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(rappels).Fil);
        return rappels[0].Erreur;
    }

    protected void Reussir(Func<Action<string?>, Func<Task>> operation) => Assert.Null(Issue(operation));
}
