namespace Corvalet.Engine;

/// <summary>What one pass of a frame took. Times are in seconds.</summary>
/// <param name="TempsCarte">On the graphics card, for a recent frame; 0 when it does not tell.</param>
/// <param name="TempsProcesseur">On the main thread, handing the pass to the driver.</param>
/// <param name="TempsAttente">
/// Of the main thread's time, what it spent waiting inside the driver's calls; 0 where the system does not tell.
/// </param>
public readonly record struct ComptesPasse(
    int Lots, int Triangles, float TempsCarte, float TempsProcesseur, float TempsAttente = 0f);
