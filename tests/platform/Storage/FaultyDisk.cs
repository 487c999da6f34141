using Microsoft.Win32.SafeHandles;

namespace Platform.Tests.Storage;

/// <summary>A disk that can stop working between any two operations, and in the middle of a write.</summary>
/// <remarks>It asks for every write to reach the device, and records the request in place of making it.</remarks>
internal sealed class FaultyDisk() : Disk(waitsForDevice: true)
{
    private int operationsLeft = int.MaxValue;

    public bool HasFailed { get; private set; }

    /// <summary>What was done, oldest first, by file name: "write x.tmp", "flush x.tmp", "move x", "sync".</summary>
    public List<string> Operations { get; } = [];

    /// <summary>The files written, drafts and all.</summary>
    public int Writes => Operations.Count(operation => operation.StartsWith("write", StringComparison.Ordinal));

    public int WritesOf(string name) => Operations.Count(operation => operation == $"write {name}.tmp");

    /// <summary>Writes wait while this is reset.</summary>
    public ManualResetEventSlim IsResponding { get; } = new(initialState: true);

    public void FailAfter(int operations) => operationsLeft = operations;

    public void Mend() => operationsLeft = int.MaxValue;

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        IsResponding.Wait();
        if (operationsLeft == 0 && !HasFailed)
            base.Write(path, bytes[..(bytes.Length / 2)]);
        Operate();
        Record($"write {Path.GetFileName(path)}");
        base.Write(path, bytes);
    }

    protected override void Flush(string path, SafeFileHandle file) => Record($"flush {Path.GetFileName(path)}");

    public override void Move(string from, string to)
    {
        Operate();
        base.Move(from, to);
        Record($"move {Path.GetFileName(to)}");
    }

    public override void SyncFolder(string folder) => Record("sync");

    // The writer's thread records, and the test's reads.
    private void Record(string operation)
    {
        lock (Operations)
            Operations.Add(operation);
    }

    private void Operate()
    {
        if (operationsLeft-- > 0)
            return;

        (operationsLeft, HasFailed) = (0, true);
        throw new IOException("No space left on device");
    }
}
