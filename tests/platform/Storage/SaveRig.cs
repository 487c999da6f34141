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
