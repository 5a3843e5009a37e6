namespace Countersteer.Platform.Storage;

/// <summary>What the data folder has to tell the player about, each at most once a run.</summary>
public enum StorageNotice
{
    /// <summary>The disk is full: progress is kept in memory and the last save on disk stands.</summary>
    DiskFull,

    /// <summary>Neither the save nor its copy can be written, for another reason than a full disk.</summary>
    SaveRefused,

    /// <summary>No save could be read, so the game began anew; the damaged files were set aside.</summary>
    BegunAnew,

    /// <summary>A photo could not be written; the last one that was is kept.</summary>
    PhotoNotSaved,
}
