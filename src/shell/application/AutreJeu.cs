using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Another game holds the data folder: this one writes nothing in it, which the player hears until he has read it.</summary>
internal sealed class AutreJeu
{
    public bool AApprendre { get; private set; } = Moteur.Verrou.Occupe;

    /// <summary>Changes when the player has read it.</summary>
    public int Version { get; private set; }

    public void Vu()
    {
        if (!AApprendre)
            return;

        AApprendre = false;
        Version++;
    }
}
