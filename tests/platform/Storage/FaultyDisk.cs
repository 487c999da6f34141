namespace Platform.Tests.Storage;

/// <summary>A disk that can stop working between any two operations, and in the middle of a write.</summary>
internal sealed class FaultyDisk() : Disk(waitsForDevice: false)
{
    private int operationsLeft = int.MaxValue;

    public bool HasFailed { get; private set; }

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
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Operate();
        base.Move(from, to);
    }

    private void Operate()
    {
        if (operationsLeft-- > 0)
            return;

        (operationsLeft, HasFailed) = (0, true);
        throw new IOException("No space left on device");
    }
}
