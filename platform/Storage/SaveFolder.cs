namespace Platform.Storage;

/// <summary>The save's files, and the order of writes that replaces all of them or none.</summary>
/// <remarks>
/// Two files cannot be renamed in one step, so a commit first puts an archive of both in place under
/// <see cref="PendingName"/>. From that rename on the archive is the save, whatever the files hold; once they have
/// caught up it becomes the last good save.
/// </remarks>
internal sealed class SaveFolder(string root, Disk disk)
{
    public const string PendingName = "save.pending";
    public const string LastGoodName = "save.last-good";

    private readonly MemoryStream archive = new();

    /// <param name="files">The whole save.</param>
    /// <param name="isInPlace">Whether a file already holds those bytes, so that only the archive needs them.</param>
    public void Commit(IReadOnlyList<SaveFile> files, Func<string, bool> isInPlace)
    {
        // All that can run out of space comes first, while a failure still leaves the old save as it was.
        foreach (var file in files.Where(file => !isInPlace(file.Name)))
            WriteDraft(file);
        SaveArchive.Write(files, archive);
        Replace(new SaveFile(PendingName, archive.Written()));

        foreach (var file in files.Where(file => !isInPlace(file.Name)))
            PutDraftInPlace(file.Name);
        disk.Move(PathOf(PendingName), PathOf(LastGoodName));
        disk.SyncFolder(root);
    }

    /// <summary>Replaces one file, all at once, and for good.</summary>
    public void Replace(SaveFile file)
    {
        WriteDraft(file);
        PutDraftInPlace(file.Name);
        disk.SyncFolder(root);
    }

    /// <summary>The file's bytes: null when it is missing, and none when it cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = [];
        Try($"read {name}", () => bytes = disk.Read(PathOf(name)));
        return bytes;
    }

    /// <summary>Keeps a file under a name that no save overwrites.</summary>
    public void KeepAside(string name)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
            return;

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));

        // A copy leaves the original for the next start if this run never saves; a rename works on a full disk.
        bool isKept =
            Try($"copy {name}", () => disk.Write(aside, disk.Read(path)))
            || Try($"rename {name}", () => disk.Move(path, aside));
        if (isKept)
            Report.Warning($"The save's {name} is kept as {aside}.");
    }

    private static bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report.Warning($"Cannot {what}: {exception.Message}");
            return false;
        }
    }

    private void WriteDraft(SaveFile file) => disk.Write(DraftOf(file.Name), file.Bytes.Span);

    private void PutDraftInPlace(string name) => disk.Move(DraftOf(name), PathOf(name));

    private string DraftOf(string name) => PathOf(name + ".tmp");

    private string PathOf(string name) => Path.Join(root, name);
}
