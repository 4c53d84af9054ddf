namespace Corvalet.Engine;

/// <summary>A component told of drags that begin on its frame, or on a descendant that has no such component.</summary>
public interface IGlisse
{
    void SurDebutGlisse(Pointeur pointeur);

    /// <summary>In each frame in which the pointer moves.</summary>
    void SurGlisse(Pointeur pointeur);

    void SurFinGlisse(Pointeur pointeur);
}
