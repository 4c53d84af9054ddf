namespace Corvalet.Engine;

/// <summary>How a stored file was found when it was read.</summary>
public enum LectureFichier
{
    /// <summary>Read as written, or not there yet.</summary>
    Bonne,

    /// <summary>Read, but some values could not be and took their defaults.</summary>
    Corrigee,

    /// <summary>Nothing could be read: everything starts from its default.</summary>
    Illisible,

    /// <summary>The system would not let it be read, another user's file say: everything starts from its default.</summary>
    Refusee,
}
