namespace Corvalet.Menu;

/// <summary>What the common layout does in landscape to the children of a page that hang from its top-left corner.</summary>
[Flags]
internal enum Agencement
{
    Libre = 0,

    /// <summary>Without touch, the page is shifted to bring them to the middle of the screen.</summary>
    Centre = 1,

    /// <summary>With touch, one long column of them is split in two.</summary>
    DeuxColonnes = 2,
}
