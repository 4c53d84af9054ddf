namespace Corvalet;

/// <summary>
/// One file that the game keeps: where it is, the most it may hold, whether it is private, and whether what is there must
/// go aside before anything is written over it. Every read is bounded and every write replaces the file in one move, with
/// the original copied aside first when it was not wholly read.
/// </summary>
/// <remarks>Compiled into each project that keeps files, as <c>FichierAtomique</c> is.</remarks>
/// <param name="prive">Only the owner may read it, nor any copy of it.</param>
/// <param name="misDeCote">Told the path of each copy set aside, once it is there.</param>
internal sealed class FichierStocke(string chemin, int octetsMax, bool prive = false, Action<string>? misDeCote = null)
{
    /// <summary>Marks the copy of a file that could not be wholly read.</summary>
    public const string Illisible = "illisible";

    /// <summary>The mark that the next write gives the original's copy; null while it may be written over.</summary>
    private string? _marque;

    public string Chemin { get; } = chemin;

    /// <summary>Something is there, a folder as much as a file: either is read, or told as unreadable.</summary>
    public bool Existe => Path.Exists(Chemin);

    /// <summary>The original is still in its place, and goes aside at the next write.</summary>
    public bool AEcarter => _marque is not null;

    /// <summary>The next write keeps a copy of what is there, under <paramref name="marque"/> after the file's name.</summary>
    public void Ecarter(string marque = Illisible) => _marque = marque;

    /// <summary>What is there may be written over after all, as a read that went through found it whole.</summary>
    public void Conserver() => _marque = null;

    /// <inheritdoc cref="LectureBornee.Texte"/>
    public string Texte() => LectureBornee.Texte(Chemin, octetsMax);

    /// <inheritdoc cref="LectureBornee.Utf8"/>
    public byte[] Utf8() => LectureBornee.Utf8(Chemin, octetsMax);

    /// <inheritdoc cref="LectureBornee.Lignes"/>
    public IEnumerable<string> Lignes() => LectureBornee.Lignes(Chemin, octetsMax);

    /// <inheritdoc cref="LectureBornee.Debut"/>
    public byte[] Debut() => LectureBornee.Debut(Chemin, octetsMax);

    /// <summary>Replaces the file in one move; the original goes aside first if it must.</summary>
    /// <exception cref="IOException">The file stays as it was, and so does whatever had to go aside.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    public void Ecrire(string texte) =>
        FichierAtomique.Ecrire(Chemin, texte, prive, _marque is { } marque ? () => MettreDeCote(marque) : null);

    /// <summary>A plain file of that size: a pipe or a device says none, and a link is not one.</summary>
    public bool EstUnFichierDe(long octets) => new FileInfo(Chemin) is { Exists: true, LinkTarget: null } fichier
        && fichier.Length == octets;

    /// <summary>
    /// Writes <paramref name="octets"/> over a file of exactly their size, which takes no room on the disk, unless what is
    /// there must go aside.
    /// </summary>
    /// <returns>False, writing nothing, where there is no such file.</returns>
    public bool EcrireEnPlace(byte[] octets)
    {
        if (AEcarter || !EstUnFichierDe(octets.Length))
            return false;

        FichierAtomique.EcrireEnPlace(Chemin, octets);
        return true;
    }

    /// <summary>The original is kept until its copy exists; only then may it be written over.</summary>
    private void MettreDeCote(string marque)
    {
        string? copie = FichierAtomique.MettreDeCote(Chemin, marque);
        _marque = null;
        if (copie is not null)
            misDeCote?.Invoke(copie);
    }
}
