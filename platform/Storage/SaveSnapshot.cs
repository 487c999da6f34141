namespace Platform.Storage;

/// <summary>The state to save, as it stood at the end of one frame.</summary>
/// <param name="Number">Counts the snapshots of a run from 1, so that each names the commit that writes it.</param>
internal sealed record SaveSnapshot(
    long Number,
    KeyValuePair<string, object>[] Prefs,
    (string Name, Action<Stream> Write)? Document
);
