namespace Corvalet.Engine;

/// <summary>What a voice of the mixer is doing.</summary>
internal enum RoleVoix
{
    Libre,

    /// <summary>It plays its source's own clip.</summary>
    Piste,

    /// <summary>It plays a clip once, with the pitch and pan that its source had at the start.</summary>
    Ponctuelle,

    /// <summary>It was stopped, and takes a few milliseconds to fall silent.</summary>
    Mourante,
}
