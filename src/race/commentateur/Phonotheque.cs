using System.Text.Json;
using Corvalet.Engine;

namespace Corvalet.Race;

/// <summary>
/// The commentator's recordings: their index, and the clips, which load in the background and outlive the scene.
/// </summary>
/// <param name="ouvrir">Opens a resource by its name, on any thread; none when it is missing.</param>
internal sealed class Phonotheque(Func<string, Stream?> ouvrir)
{
    private const string Dossier = "VoixPro/";

    private readonly Fonds _fonds = Moteur.Unique<Fonds>();
    private readonly Queue<string> _aCharger = [];
    private readonly HashSet<string> _demandees = [];
    private Task _enChargement = Task.CompletedTask;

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

    /// <summary>Queues a clip that may be needed later.</summary>
    public void Precharger(string nom)
    {
        if (!_fonds.Clips.ContainsKey(nom) && _demandees.Add(nom))
            _aCharger.Enqueue(nom);
    }

    /// <summary>Starts to load a clip at once: on a slow machine the queue takes longer than a line can wait.</summary>
    public void Charger(string nom)
    {
        if (!_fonds.Clips.ContainsKey(nom))
            _enChargement = _fonds.Clips[nom] = Moteur.Son.Charger(nom, Ouverture(nom));
    }

    /// <summary>Once a frame: starts the next load if none is under way.</summary>
    public void Avancer()
    {
        if (_enChargement.IsCompleted && _aCharger.TryDequeue(out string? nom))
            Charger(nom);
    }

    /// <summary>Whether a clip's load is over. If it failed there is no clip, for good.</summary>
    public bool EstCharge(string nom, out ClipSonore? clip)
    {
        clip = null;
        if (_fonds.Clips.GetValueOrDefault(nom) is not { IsCompleted: true } chargement)
            return false;

        clip = chargement.Result;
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

    private Func<Stream?> Ouverture(string nom) => () => ouvrir(Dossier + nom);

    private sealed record Index(Entree?[]? Entrees);

    private sealed record Entree(string? Cle, string?[]? Fichiers);

    /// <summary>What every commentator of this run shares.</summary>
    private sealed class Fonds
    {
        public Dictionary<string, string[]>? Index { get; set; }

        public Dictionary<string, Task<ClipSonore?>> Clips { get; } = [];
    }
}
