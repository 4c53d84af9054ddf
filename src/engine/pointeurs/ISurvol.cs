namespace Corvalet.Engine;

/// <summary>A component told when a pointer comes over its branch, and when it leaves. A lifted finger leaves.</summary>
public interface ISurvol
{
    void SurEntree(Pointeur pointeur);

    void SurSortie(Pointeur pointeur);
}
