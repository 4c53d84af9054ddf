namespace Corvalet.Engine;

/// <summary>What drawing a frame took.</summary>
public record struct Compteurs
{
    /// <summary>Draw calls, all passes together.</summary>
    public int Lots { get; set; }

    public int ChangementsDeMatiere { get; set; }

    /// <summary>All passes together.</summary>
    public int Triangles { get; set; }

    public int ObjetsAOmbre { get; set; }

    /// <summary>Seconds that the graphics card spent on a recent frame; 0 when it does not tell.</summary>
    public float TempsCarte { get; set; }

    /// <summary>The same, pass by pass, indexed by <see cref="Passe"/>.</summary>
    public ParPasse Passes;

    /// <summary>
    /// Showing the frame before, where a renderer shows it while it draws this one: the main thread's time in it, most of it
    /// spent waiting for that frame's last pixels. Nothing where the frame is shown once drawn.
    /// </summary>
    public ComptesPasse Presentation { get; set; }
}
