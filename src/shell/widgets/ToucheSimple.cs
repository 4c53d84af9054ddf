using Corvalet.Engine;

namespace Corvalet.Shell;

/// <summary>Runs an action when its frame is clicked or tapped.</summary>
public sealed class ToucheSimple(Action action) : Composant, IClic
{
    public void SurClic(Pointeur pointeur) => action();
}
