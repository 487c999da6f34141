using System.Text;

namespace Platform.Tests.Storage;

/// <summary>A data folder that outlives runs, with a save whose two stores each hold the same number.</summary>
internal sealed class SaveRig : IDisposable
{
    public const string Key = "paid";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("save-");

    public HeadlessHost Host { get; private set; } = null!;

    public FaultyDisk Disk { get; private set; } = null!;

    public Ledger Document { get; private set; } = null!;

    public (int Paid, int Owned) State => (Prefs.GetInt(Key), Document.Owned);

    public string PathOf(string name) => Path.Join(folder.FullName, name);

    /// <summary>Quits the running engine, if there is one, and starts another on the same folder.</summary>
    public void Start(bool opensDocument = true)
    {
        Host?.Dispose();
        (Disk, Document) = (new FaultyDisk(), new Ledger());
        Host = new HeadlessHost(options: new HeadlessOptions { DataFolder = folder.FullName, Disk = Disk });
        if (opensDocument)
            SaveStore.Current.Open(Document);
    }

    /// <summary>Ends the run without letting it touch the disk again.</summary>
    public void Kill()
    {
        SaveStore.Current.WaitForWrites();
        Disk.FailAfter(0);
        Host.Dispose();
    }

    /// <summary>Changes both stores, and announces only the preference.</summary>
    public void Buy(int count)
    {
        Prefs.SetInt(Key, count);
        Document.Owned = count;
    }

    /// <summary>Plays for a while on a disk that keeps up.</summary>
    public void Run(float seconds)
    {
        for (float left = seconds; left > 0; left -= HeadlessHost.FrameSeconds)
        {
            Host.Step();
            SaveStore.Current.WaitForWrites();
        }
    }

    public void Dispose()
    {
        Host?.Dispose();
        folder.Delete(recursive: true);
    }
}

internal sealed class Ledger : ISaveDocument
{
    public const string Name = "ledger";

    public int Owned { get; set; }

    public int Captures { get; private set; }

    public string FileName => Name;

    public string MarkerKey => SaveRig.Key;

    public bool Accepts(string key, object value) => key != SaveRig.Key || value is int;

    public bool TryRead(byte[] bytes)
    {
        if (bytes is not [(byte)'<', .. var digits, (byte)'>'] || !int.TryParse(digits, out int owned))
            return false;

        Owned = owned;
        return true;
    }

    public Action<Stream> Capture()
    {
        Captures++;
        byte[] bytes = Encoding.ASCII.GetBytes($"<{Owned}>");
        return stream => stream.Write(bytes);
    }
}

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
