using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>What the adaptive quality remembers from one scene to the next.</summary>
internal sealed class EtatQualite
{
    public int Niveau { get; set; } = -1;

    /// <summary>The level comes from the command line or the settings, and does not move.</summary>
    public bool Fixe { get; set; }

    public bool EnCourse { get; set; }

    /// <summary>Richer levels were tried and did not hold.</summary>
    public int PlusRichePermis { get; set; }

    public List<Rendu> Arbres { get; } = [];
}
