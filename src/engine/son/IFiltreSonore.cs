namespace Corvalet.Engine;

/// <summary>Changes what a source plays, before its volume applies.</summary>
public interface IFiltreSonore
{
    /// <summary>Called on the sound thread, with the clip's channels in turn: it must not wait or touch a node.</summary>
    void Filtrer(Span<float> echantillons);
}
