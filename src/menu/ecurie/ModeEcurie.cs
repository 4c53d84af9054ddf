namespace Corvalet.Menu;

/// <summary>What the player has come to the stable for.</summary>
internal enum ModeEcurie
{
    /// <summary>To look at the horses, and keep one for the races to come.</summary>
    Visite,

    /// <summary>To choose a horse and its shoeing, and go to the start with them.</summary>
    AvantCourse,

    /// <summary>To enter a horse in the online meeting.</summary>
    Reunion,
}
