namespace Corvalet.Support;

/// <summary>The checkout that the tests were built from.</summary>
public static class Depot
{
    public static string Racine { get; } = Trouver();

    /// <summary>A path under <c>artifacts/</c>, where tests leave what a person should look at. Its folder exists.</summary>
    public static string Artefact(string chemin)
    {
        string complet = Path.Combine(Racine, "artifacts", chemin);
        Directory.CreateDirectory(Path.GetDirectoryName(complet)!);
        return complet;
    }

    private static string Trouver()
    {
        DirectoryInfo? dossier = new(AppContext.BaseDirectory);
        while (dossier is not null && !File.Exists(Path.Combine(dossier.FullName, "Corvalet.slnx")))
            dossier = dossier.Parent;

        return dossier?.FullName ?? throw new DirectoryNotFoundException("The tests do not run from a checkout.");
    }
}
