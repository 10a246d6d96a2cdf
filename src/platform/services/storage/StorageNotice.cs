namespace Gunwagon.Platform;

/// <summary>Something that happened to the stored progress and that the player must be told.</summary>
public enum StorageNotice
{
    /// <summary>Progress could not be written. Writing is tried again until it works.</summary>
    WriteFailed,

    /// <summary>Writing works again after a failure.</summary>
    WriteRecovered,

    /// <summary>What was stored is unreadable and has been set aside; the last good copy is in use.</summary>
    BackupUsed,

    /// <summary>What was stored is unreadable and has been set aside; there was no good copy.</summary>
    StartedAfresh,

    /// <summary>What was stored held damaged values, which were mended; the rest was kept.</summary>
    Repaired,

    /// <summary>The game could not start from what was stored, which has been set aside; the last good copy is in use.</summary>
    StartFailedBackupUsed,

    /// <summary>The game could not start from what was stored, which has been set aside; there was no good copy.</summary>
    StartFailedAfresh,
}
