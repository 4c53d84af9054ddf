namespace Corvalet.Shell;

/// <summary>Why a write failed, in the few kinds that the player is told of.</summary>
public enum CauseEchec
{
    Aucune,

    /// <summary>The folder or the file refuses the write.</summary>
    Refus,

    DisquePlein,

    /// <summary>A file stands where the data folder should be.</summary>
    FichierALaPlaceDuDossier,

    /// <summary>The disk may be read only.</summary>
    LectureSeule,

    /// <summary>A folder stands where the file should be.</summary>
    Dossier,

    /// <summary>Any other fault of the disk.</summary>
    Disque,
}
