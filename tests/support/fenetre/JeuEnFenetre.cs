namespace Corvalet.Support;

/// <summary>The real executable, on a display and a data folder of its own. The test project must reference the game.</summary>
public sealed class JeuEnFenetre : IDisposable
{
    private readonly Installation _installation = new();

    // A desktop session has its private runtime folder; without one, the display libraries complain on the error stream.
    private readonly DirectoryInfo _session = Directory.CreateTempSubdirectory("corvalet-session-");
    private Processus? _programme;

    public JeuEnFenetre() => Variables["XDG_RUNTIME_DIR"] = _session.FullName;

    public static string Programme => Path.Combine(AppContext.BaseDirectory, "corvalet");

    public EcranVirtuel Ecran { get; } = new();

    /// <summary>Changes to the environment of the next start; a null value unsets.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" };

    /// <summary>What <c>-donnees</c> names.</summary>
    public string Dossier => _installation.Dossier;

    /// <summary>Starts the program, in place of the one started before.</summary>
    public Processus Lancer(params string[] arguments)
    {
        _programme?.Dispose();
        return _programme = new Processus(
            Programme,
            ["-donnees", Dossier, .. arguments],
            [("DISPLAY", Ecran.Nom), .. Variables.Select(variable => (variable.Key, variable.Value))]);
    }

    /// <summary>Starts the program and waits until its window has the keyboard and shows a picture.</summary>
    public Processus Ouvrir(params string[] arguments)
    {
        Processus programme = Lancer(arguments);
        programme.Attendre(() => Ecran.FenetreActive && Ecran.Photographier().Pixels.Distinct().Skip(1).Any());
        return programme;
    }

    public void Dispose()
    {
        _programme?.Dispose();
        Ecran.Dispose();
        _installation.Dispose();
        _session.Delete(recursive: true);
    }
}
