namespace Platform.Storage;

/// <summary>Something that happened to the save, of which the player should be told.</summary>
public enum SaveNotice
{
    /// <summary>A file was damaged or missing, and the last good save took its place.</summary>
    Restored,

    /// <summary>A file was damaged or missing and there was no good save: what was sound is kept.</summary>
    PartlyLost,

    /// <summary>The save held things that the application does not know, and they were left out.</summary>
    Amended,

    /// <summary>A write failed. The old save stands, and the write is tried again.</summary>
    CannotWrite,

    /// <summary>A write succeeded after one had failed.</summary>
    WritingAgain,
}
