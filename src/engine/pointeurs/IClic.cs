namespace Corvalet.Engine;

/// <summary>A component told of presses that begin and end on its frame, or on a descendant without such a component.</summary>
public interface IClic
{
    void SurClic(Pointeur pointeur);
}
