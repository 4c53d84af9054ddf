using Corvalet.Engine;

namespace Corvalet.Support;

/// <summary>A data folder that outlives the program, so that a test can start the game on it again and again.</summary>
public sealed class Installation : IDisposable
{
    private readonly DirectoryInfo _dossier = Directory.CreateTempSubdirectory("corvalet-");
    private HoteSansEcran? _hote;

    public string Dossier => _dossier.FullName;

    /// <summary>Stops the run under way, if any, and starts another, which the installation disposes of.</summary>
    public HoteSansEcran Demarrer(params string[] arguments)
    {
        _hote?.Dispose();
        return _hote = new HoteSansEcran(["-donnees", Dossier, .. arguments]);
    }

    public void Dispose()
    {
        _hote?.Dispose();
        _dossier.Delete(recursive: true);
    }
}
