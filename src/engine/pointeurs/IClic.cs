namespace Corvalet.Engine;

/// <summary>A component told of a press that begins and ends on its frame, or on a descendant that has no such component.</summary>
public interface IClic
{
    void SurClic(Pointeur pointeur);
}
