namespace Platform.Storage;

/// <summary>Writes snapshots on a thread of its own. When the disk is slower than the game, only the newest is written.</summary>
internal sealed class SaveWriter(SaveFolder folder)
{
    private readonly Lock writing = new();
    private readonly SemaphoreSlim submitted = new(0);

    // Reused, so that a large save makes no large garbage for the frame thread to be paused over.
    private readonly MemoryStream prefsBuffer = new();
    private readonly MemoryStream documentBuffer = new();

    private Thread? thread;
    private SaveSnapshot? waiting;
    private volatile bool isStopped;
    private volatile Exception? failure;

    /// <summary>Why the latest write failed; null when it did not.</summary>
    public Exception? Failure => failure;

    public void Submit(SaveSnapshot snapshot)
    {
        if (Interlocked.Exchange(ref waiting, snapshot) is not null)
            return;

        submitted.Release();
        if (thread is null)
            (thread = new Thread(Serve) { Name = "Save writer", IsBackground = true }).Start();
    }

    /// <summary>Returns once everything submitted has been written, or has failed.</summary>
    public void Drain()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref waiting, null) is not { } snapshot)
                return;

            try
            {
                Write(snapshot);
                failure = null;
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        }
    }

    /// <summary>Finishes what was submitted and lets the thread go.</summary>
    public void Stop()
    {
        Drain();
        isStopped = true;
        submitted.Release();
    }

    private static SaveFile Render(string name, MemoryStream buffer, Action<Stream> write)
    {
        buffer.SetLength(0);
        write(buffer);
        return new SaveFile(name, buffer.Written());
    }

    private void Serve()
    {
        while (!isStopped)
        {
            submitted.Wait();
            Drain();
        }
    }

    private void Write(SaveSnapshot snapshot)
    {
        var prefs = Render(PrefsFile.Name, prefsBuffer, stream => PrefsFile.Write(snapshot.Prefs, stream));

        // Preferences alone are not a whole save, so they must not become the last good one.
        if (snapshot.Document is var (name, write))
            folder.Commit([Render(name, documentBuffer, write), prefs]);
        else
            folder.Replace(prefs);
    }
}
