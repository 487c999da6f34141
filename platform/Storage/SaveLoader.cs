namespace Platform.Storage;

/// <summary>Finds the best save in a folder: an interrupted commit, the files, the last good save, or what is left.</summary>
/// <remarks>Preferences may be wanted before the document is known, so it works in those two steps.</remarks>
internal sealed class SaveLoader(SaveFolder folder)
{
    // Set once the save comes from an archive instead of the files.
    private Dictionary<string, byte[]>? archive;

    public Dictionary<string, object> Prefs { get; private set; } = [];

    // A damaged commit is told of even when the files behind it are sound.
    private bool wasPendingDamaged;

    private SaveNotice? repair;

    /// <summary>What had to be done about damage; null when there was none.</summary>
    public SaveNotice? Repair => repair ?? (wasPendingDamaged ? SaveNotice.Restored : null);

    public void LoadPrefs()
    {
        if (ReadArchive(SaveFolder.PendingName) is var (pending, pendingPrefs))
        {
            (archive, Prefs) = (pending, pendingPrefs);
            return;
        }

        // Its rename was the commit point, so it may have been the newest save: the files are older, or as new.
        if (folder.Read(SaveFolder.PendingName) is not null)
        {
            folder.KeepAside(SaveFolder.PendingName);
            wasPendingDamaged = true;
        }

        byte[]? bytes = folder.Read(PrefsFile.Name);
        bool isSound = PrefsFile.TryRead(bytes ?? [], out var prefs);
        Prefs = prefs;
        if (isSound || TryRestore(document: null) || bytes is null)
            return;

        folder.KeepAside(PrefsFile.Name);
        repair = SaveNotice.PartlyLost;
    }

    public void LoadDocument(ISaveDocument document)
    {
        byte[]? bytes = archive is null ? folder.Read(document.FileName) : archive.GetValueOrDefault(document.FileName);
        bool isRead = bytes is not null && document.TryRead(bytes);
        bool isMarked = Prefs.ContainsKey(document.MarkerKey);
        var badKeys = BadKeys(Prefs, document);
        if ((isRead && isMarked && badKeys.Count == 0) || TryRestore(document))
            return;

        bool isFirstRun = bytes is null && !isMarked;
        if (isFirstRun && badKeys.Count == 0)
            return;

        if (!isRead)
            folder.KeepAside(document.FileName);
        if (repair is null && (badKeys.Count > 0 || !isMarked))
            folder.KeepAside(PrefsFile.Name);
        badKeys.ForEach(key => Prefs.Remove(key));
        repair = SaveNotice.PartlyLost;
    }

    private static List<string> BadKeys(Dictionary<string, object> prefs, ISaveDocument document) =>
        [.. prefs.Where(pref => !document.Accepts(pref.Key, pref.Value)).Select(pref => pref.Key)];

    private bool TryRestore(ISaveDocument? document)
    {
        if (
            ReadArchive(SaveFolder.LastGoodName) is not var (files, prefs)
            || (document is not null && !TryRead(document, files, prefs))
        )
        {
            // The next save would overwrite it. The document's step is the last to ask, so it is kept only once.
            if (document is not null)
                folder.KeepAside(SaveFolder.LastGoodName);
            return false;
        }

        foreach (var (name, bytes) in files)
        {
            if (!bytes.AsSpan().SequenceEqual(folder.Read(name)))
                folder.KeepAside(name);
        }
        (archive, Prefs, repair) = (files, prefs, SaveNotice.Restored);
        return true;
    }

    private static bool TryRead(
        ISaveDocument document,
        Dictionary<string, byte[]> files,
        Dictionary<string, object> prefs
    ) =>
        BadKeys(prefs, document).Count == 0
        && files.TryGetValue(document.FileName, out byte[]? bytes)
        && document.TryRead(bytes);

    private (Dictionary<string, byte[]> Files, Dictionary<string, object> Prefs)? ReadArchive(string name) =>
        folder.Read(name) is { } bytes
        && SaveArchive.Read(bytes) is { } files
        && PrefsFile.TryRead(files.GetValueOrDefault(PrefsFile.Name, []), out var prefs)
            ? (files, prefs)
            : null;
}
