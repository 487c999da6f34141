namespace Platform.Storage;

/// <summary>The state to save, as it stood at the end of one frame.</summary>
internal sealed record SaveSnapshot(
    KeyValuePair<string, object>[] Prefs,
    (string Name, Action<Stream> Write)? Document
);
