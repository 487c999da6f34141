using Microsoft.Win32.SafeHandles;

namespace Platform.Storage;

/// <summary>The three file operations that saving is made of. Tests derive from it to make one of them fail.</summary>
/// <param name="waitsForDevice">Whether a write returns only once it would survive a power cut.</param>
public class Disk(bool waitsForDevice)
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public virtual byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        if (waitsForDevice)
            Flush(path, file);
    }

    /// <summary>Returns once a file's bytes would survive a power cut.</summary>
    protected virtual void Flush(string path, SafeFileHandle file) => RandomAccess.FlushToDisk(file);

    /// <summary>Renames a file over another in one step: a reader finds the old file or the new, never a mixture.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Returns once the renames in a folder would survive a power cut.</summary>
    /// <remarks>A folder cannot be flushed from managed code; a host whose system allows it supplies a disk that does.</remarks>
    public virtual void SyncFolder(string folder) { }
}
