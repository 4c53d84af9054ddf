namespace Corvalet.Engine;

/// <summary>A component told of presses on its frame, or on a descendant that has no such component.</summary>
public interface IAppui
{
    void SurAppui(Pointeur pointeur);

    /// <summary>The press has ended, wherever the pointer is, or has become a drag of another frame.</summary>
    void SurRelache(Pointeur pointeur);
}
