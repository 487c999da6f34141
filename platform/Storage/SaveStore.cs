namespace Platform.Storage;

/// <summary>Keeps the preferences and one document on disk, always as both stood at the end of the same frame.</summary>
/// <remarks>
/// A change is written at the end of its frame, one that comes many times a second within half a second, one that only
/// moves a clock within ten seconds, and everything at once on loss of focus or quitting. Every write captures both, so a change to the document that nobody announced still
/// cannot leave it out of step with the preferences.
/// </remarks>
public sealed class SaveStore : FrameSystem
{
    // How long a failed write waits to be tried again.
    private const double RetrySeconds = 0.5;

    // What a fight's blows and kills may wait, so that however many there are they cost two commits a second, and a
    // crash takes less than a second of them.
    private const double GatherSeconds = 0.5;

    // What an idle game's clocks may lose to a crash, in exchange for not waking the disk every second.
    private const double ClockSeconds = 10;
    private const double Never = double.PositiveInfinity;

    private readonly Engine engine = Engine.Current;
    private readonly Queue<SaveNotice> notices = [];
    private readonly SaveFolder folder;
    private readonly SaveLoader loader;
    private readonly SaveWriter writer;

    private readonly HashSet<string> clockKeys = [];

    private ISaveDocument? document;
    private long submitted;
    private double dueAt = Never;
    private bool hadFocus = true;
    private bool wasFailing;

    public SaveStore()
        : base(FramePhase.Save)
    {
        folder = new SaveFolder(engine.Host.DataFolder, engine.Host.Disk);
        writer = new SaveWriter(folder);
        loader = new SaveLoader(folder);
        loader.LoadPrefs();
    }

    public static SaveStore Current => Of<SaveStore>();

    internal Dictionary<string, object> Prefs => loader.Prefs;

    /// <summary>Reads the document, repairing the save if need be, and from then on writes it with the preferences.</summary>
    /// <remarks>On a first run, or when no good copy is left, the document is handed nothing.</remarks>
    public void Open(ISaveDocument saveDocument)
    {
        loader.LoadDocument(saveDocument);
        document = saveDocument;
        if (loader.Repair is not { } repair)
            return;

        Notify(
            repair,
            repair == SaveNotice.Restored
                ? "The save was damaged or missing; the last good save is used."
                : "The save was damaged or missing and there is no good copy; what could be read is used."
        );
        SaveAtFrameEnd();
    }

    /// <summary>Keeps the files as they were loaded, before the application's corrections to them are saved.</summary>
    public void KeepOriginals(string reason)
    {
        folder.KeepAside(PrefsFile.Name);
        if (document is not null)
            folder.KeepAside(document.FileName);
        Notify(SaveNotice.Amended, reason);
    }

    /// <summary>Names preferences that only keep time: a change to them alone waits for the next write, or ten seconds.</summary>
    public void TreatAsClocks(params IEnumerable<string> keys) => clockKeys.UnionWith(keys);

    /// <summary>Announces a change. Any number of them in one frame cost one write, at its end.</summary>
    public void SaveAtFrameEnd() => dueAt = engine.Clock.RealNow;

    /// <summary>Announces a change that comes many times a second: it is written within half a second, with the others.</summary>
    public void SaveWithinHalfASecond() => dueAt = Math.Min(dueAt, engine.Clock.RealNow + GatherSeconds);

    /// <summary>Announces a change that is worth a few seconds at most, so that many of them cost one write.</summary>
    public void SaveWithinTenSeconds() => dueAt = Math.Min(dueAt, engine.Clock.RealNow + ClockSeconds);

    internal void Changed(string key)
    {
        if (clockKeys.Contains(key))
            SaveWithinTenSeconds();
        else
            SaveAtFrameEnd();
    }

    /// <summary>Blocks until the writes that earlier frames began have ended.</summary>
    public void WaitForWrites() => writer.Drain();

    /// <summary>Waits a while for the writes that earlier frames began, on the thread that makes them.</summary>
    /// <returns>Whether they all ended, well or not, within that time.</returns>
    public bool WaitForWrites(TimeSpan most) => writer.AwaitWritten(submitted, most);

    /// <summary>The number of the last snapshot taken, counted from 1 in each run; 0 before the first.</summary>
    public long Submitted => submitted;

    /// <summary>The number of the snapshot that the writer is writing, or wrote last.</summary>
    /// <remarks>Read on the writer's thread, by a disk that would know which commit it is making.</remarks>
    public long Writing => writer.Writing;

    /// <summary>The oldest notice that the player has not been shown, or null.</summary>
    public SaveNotice? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    protected internal override void Run()
    {
        WatchWriter();
        bool lostFocus = hadFocus && !engine.HasFocus;
        hadFocus = engine.HasFocus;
        if (lostFocus)
            SubmitUnsaved();
        else if (engine.Clock.RealNow >= dueAt)
            Submit();
    }

    protected internal override void ShutDown()
    {
        writer.Drain();
        WatchWriter();
        SubmitUnsaved();
        writer.Stop();
        if (writer.Failure is { } failure)
            Report.Warning($"The latest changes were not saved: {failure.Message}");
    }

    private void SubmitUnsaved()
    {
        if (document is not null || dueAt != Never)
            Submit();
    }

    private void Submit()
    {
        dueAt = Never;
        writer.Submit(
            new SaveSnapshot(++submitted, [.. Prefs], document is null ? null : (document.FileName, document.Capture()))
        );
    }

    private void WatchWriter()
    {
        var failure = writer.Failure;
        if (failure is not null)
            dueAt = Math.Min(dueAt, engine.Clock.RealNow + RetrySeconds);

        if (failure is not null && !wasFailing)
            Notify(SaveNotice.CannotWrite, $"Cannot write the save; the old one stands: {failure.Message}");
        else if (failure is null && wasFailing)
            Notify(SaveNotice.WritingAgain, "The save is being written again.");
        wasFailing = failure is not null;
    }

    private void Notify(SaveNotice notice, string text)
    {
        Report.Warning(text);
        notices.Enqueue(notice);
    }
}
