using System.Collections.Concurrent;
using System.Text.Json;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>
/// The commentator's recordings: their index, and their files, which load in the background and outlive the scene. A clip is
/// decoded for the phrase that says it: decoded, the recordings of a whole field would take over ten times their room.
/// </summary>
/// <param name="ouvrir">Opens a resource by its name, on any thread; none when it is missing.</param>
internal sealed class Phonotheque(Func<string, Stream?> ouvrir)
{
    private const string Dossier = "VoixPro/";

    /// <summary>Those of the phrase being said and of the one that waits, with room to spare.</summary>
    private const int ClipsGardes = 6;

    private readonly Fonds _fonds = Moteur.Unique<Fonds>();
    private readonly Queue<string> _aLire = [];
    private readonly HashSet<string> _demandes = [];

    /// <summary>The latest last.</summary>
    private readonly OrderedDictionary<string, Task<ClipSonore?>> _clips = [];

    private Task _enLecture = Task.CompletedTask;

    /// <summary>The names of the clips that say a key; none when it was not recorded.</summary>
    public string[] this[CleVoix cle] =>
        _fonds.Index?.GetValueOrDefault(cle.Cle) is [_, ..] noms ? noms : _fonds.Index?.GetValueOrDefault(cle.Repli ?? "") ?? [];

    /// <summary>Without a readable index the commentator is silent, and the next one tries again.</summary>
    public void LireIndex()
    {
        if (_fonds.Index is not null)
            return;

        try
        {
            using Stream? flux = ouvrir(Dossier + "index");
            if (flux is not null && JsonSerializer.Deserialize<Index>(flux, JsonSerializerOptions.Web)?.Entrees is { } entrees)
                _fonds.Index = Indexer(entrees);
        }
        catch (Exception erreur) when (erreur is JsonException or IOException)
        {
            // The written commentary goes on, which is all that the player needs.
        }
    }

    /// <summary>Queues the file of a clip that may be needed later.</summary>
    public void Precharger(string nom)
    {
        if (!_fonds.Fichiers.ContainsKey(nom) && _demandes.Add(nom))
            _aLire.Enqueue(nom);
    }

    /// <summary>Starts to decode a clip at once, reading its file first if the preloading has not.</summary>
    public void Charger(string nom)
    {
        if (_clips.ContainsKey(nom))
            return;

        _clips[nom] = Moteur.Son.Charger(nom, Ouverture(nom));
        if (_clips.Count > ClipsGardes)
            _clips.RemoveAt(0);
    }

    /// <summary>Once a frame: reads in the background the files queued so far, unless it is already at it.</summary>
    public void Avancer()
    {
        if (!_enLecture.IsCompleted || _aLire.Count == 0)
            return;

        _enLecture = LireEnFond([.. _aLire]);
        _aLire.Clear();
    }

    /// <summary>Whether a clip is decoded. If it could not be there is no clip, and its file is not read again.</summary>
    public bool EstCharge(string nom, out ClipSonore? clip)
    {
        clip = null;
        if (_clips.GetValueOrDefault(nom) is not { IsCompleted: true } chargement)
            return false;

        clip = chargement.Result;
        if (clip is null)
            _fonds.Fichiers[nom] = null;

        return true;
    }

    /// <summary>A later entry replaces an earlier one of the same key.</summary>
    private static Dictionary<string, string[]> Indexer(Entree?[] entrees)
    {
        Dictionary<string, string[]> index = [];
        foreach (Entree? entree in entrees)
        {
            if (entree is { Cle: { Length: > 0 } cle })
                index[cle] = [.. entree.Fichiers?.OfType<string>() ?? []];
        }

        return index;
    }

    // Closures are made apart: the methods that call these run every frame, and would allocate theirs on every call.
    private Func<Stream?> Ouverture(string nom) => () => Fichier(nom) is { } octets ? new MemoryStream(octets, false) : null;

    private Task LireEnFond(string[] noms) => Task.Run(() => Array.ForEach(noms, nom => Fichier(nom)));

    /// <summary>On any thread.</summary>
    private byte[]? Fichier(string nom) => _fonds.Fichiers.GetOrAdd(nom, static (cle, moi) => moi.Lire(cle), this);

    /// <returns>None when the file is missing or cannot be read.</returns>
    private byte[]? Lire(string nom)
    {
        try
        {
            using Stream? flux = ouvrir(Dossier + nom);
            if (flux is null)
                return null;

            using var copie = new MemoryStream();
            flux.CopyTo(copie);
            return copie.ToArray();
        }
        catch (IOException)
        {
            return null;
        }
    }

    private sealed record Index(Entree?[]? Entrees);

    private sealed record Entree(string? Cle, string?[]? Fichiers);

    /// <summary>What every commentator of this run shares.</summary>
    private sealed class Fonds
    {
        public Dictionary<string, string[]>? Index { get; set; }

        /// <summary>As they are recorded, compressed; none for a file that is missing or unreadable.</summary>
        public ConcurrentDictionary<string, byte[]?> Fichiers { get; } = [];
    }
}
