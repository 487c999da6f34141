using System.Collections.Concurrent;

namespace Sevenfold.Pilot;

/// <summary>A disk that counts the save's commits, and how often each file is written.</summary>
public sealed class CountingDisk() : Disk(waitsForDevice: false)
{
    // Every commit puts its archive in place under this name, and nothing else does.
    private const string CommitPoint = "save.pending";
    private const string Draft = ".tmp";

    private readonly ConcurrentDictionary<string, int> writes = [];
    private int commits;

    public int Commits => Volatile.Read(ref commits);

    /// <summary>How often a file was written, a draft counting for the file that it replaces.</summary>
    public int WritesOf(string name) => writes.GetValueOrDefault(name);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        base.Write(path, bytes);
        string name = Path.GetFileName(path);
        writes.AddOrUpdate(
            name.EndsWith(Draft, StringComparison.Ordinal) ? name[..^Draft.Length] : name,
            1,
            (_, count) => count + 1
        );
    }

    public override void Move(string from, string to)
    {
        base.Move(from, to);
        if (Path.GetFileName(to) == CommitPoint)
            Interlocked.Increment(ref commits);
    }
}
