namespace Corvalet.Engine;

/// <summary>The sound of the program.</summary>
public sealed class Son
{
    internal Son()
    {
    }

    /// <summary>The listener's volume, from 0 to 1, over every source.</summary>
    public float Volume { get; set; } = 1f;
}
