namespace Strata.Platform;

/// <summary>What the player must hear about the save.</summary>
public enum SaveNoticeKind
{
    /// <summary>
    /// The save was damaged or missing, and the game came back from a backup, or, when no backup was sound, from what
    /// could still be read of the damaged save.
    /// </summary>
    Restored,

    /// <summary>Saving fails (a full disk, an unwritable folder); the old file is kept and the game keeps trying.</summary>
    WriteFailed,

    /// <summary>Every copy of the save is damaged; they are kept aside, and a new game is about to begin.</summary>
    AllDamaged,
}

/// <summary>A notice about the save, with the files that were set aside under other names.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, IReadOnlyList<string> SetAside);
