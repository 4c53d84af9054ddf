/*
 * Reads the muted pseudos from the preferences once, when built, then answers from memory and
 * rewrites the whole list after a change.
 */
using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>The muted players, whatever the case of their pseudos, stored one a line.</summary>
internal sealed class JoueursMasques
{
    private const string CleMasques = "reglages.joueursMasques";

    private readonly HashSet<string> _pseudos = new(
        Moteur.Preferences.Texte(CleMasques).Split('\n', StringSplitOptions.RemoveEmptyEntries),
        StringComparer.OrdinalIgnoreCase);

    public IReadOnlySet<string> Pseudos => _pseudos;

    public void Ajouter(string? pseudo)
    {
        // Add returns false for a pseudo already held, even in another case, so a repeat costs no
        // write to storage.
        if (!string.IsNullOrEmpty(pseudo) && _pseudos.Add(pseudo))
            EnregistrerMasques();
    }

    public void Vider()
    {
        _pseudos.Clear();
        EnregistrerMasques();
    }

    private void EnregistrerMasques()
    {
        Moteur.Preferences.Ecrire(CleMasques, string.Join('\n', _pseudos));
        Moteur.Preferences.Enregistrer();
    }
}
