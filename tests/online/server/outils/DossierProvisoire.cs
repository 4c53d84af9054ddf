namespace Corvalet.Online.Server.Tests;

/// <summary>A folder for a server's files, gone with the test.</summary>
internal sealed class DossierProvisoire : IDisposable
{
    private readonly DirectoryInfo _dossier = Directory.CreateTempSubdirectory("corvalet-");

    public string Classement => this["classement.tsv"];

    public string this[string nom] => Path.Join(_dossier.FullName, nom);

    public void Dispose() => _dossier.Delete(recursive: true);
}
