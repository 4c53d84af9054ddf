namespace Corvalet.Engine;

/// <summary>Whether the on-screen keyboard is up, and if not, how it went away.</summary>
public enum EtatClavierVirtuel
{
    Visible,
    Valide,
    Abandonne,
}
