using System.Text.Json;

namespace Platform.Storage;

/// <summary>Writes snapshots on a thread of its own. When the disk is slower than the game, only the newest is written.</summary>
internal sealed class SaveWriter(SaveFolder folder)
{
    private readonly Lock writing = new();
    private readonly object progress = new();
    private readonly SemaphoreSlim submitted = new(0);

    private readonly WrittenFile prefs = new(PrefsFile.Name);
    private readonly Utf8JsonWriter prefsJson = PrefsFile.CreateWriter();
    private WrittenFile? document;

    private Thread? thread;
    private SaveSnapshot? waiting;
    private volatile bool isStopped;
    private volatile Exception? failure;
    private long writingNumber;
    private long settled;

    /// <summary>Why the latest write failed; null when it did not.</summary>
    public Exception? Failure => failure;

    /// <summary>The number of the snapshot being written, or written last.</summary>
    public long Writing => Interlocked.Read(ref writingNumber);

    /// <summary>Waits until the snapshot of that number, or a later one, has been written or has failed.</summary>
    /// <returns>False when the time ran out first.</returns>
    public bool AwaitWritten(long number, TimeSpan most)
    {
        long deadline = Environment.TickCount64 + (long)most.TotalMilliseconds;
        lock (progress)
        {
            while (settled < number)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(progress, TimeSpan.FromMilliseconds(left)))
                    return settled >= number;
            }
        }
        return true;
    }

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

            Interlocked.Exchange(ref writingNumber, snapshot.Number);
            try
            {
                Write(snapshot);
                failure = null;
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            lock (progress)
            {
                // A snapshot that a newer one replaced before it was written is settled with it.
                settled = Math.Max(settled, snapshot.Number);
                Monitor.PulseAll(progress);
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

    private void Serve()
    {
        while (!isStopped)
        {
            submitted.Wait();
            Drain();
        }
    }

    // A file that has not changed is not written again, and a save in which none has is not committed.
    private void Write(SaveSnapshot snapshot)
    {
        var prefsFile = prefs.Render(stream => PrefsFile.Write(snapshot.Prefs, prefsJson, stream));
        WrittenFile[] files = [prefs];
        try
        {
            if (snapshot.Document is var (name, write))
            {
                if (document?.Name != name)
                    document = new WrittenFile(name);
                files = [document, prefs];
                var documentFile = document.Render(write);
                if (!prefs.IsUnchanged || !document.IsUnchanged)
                    folder.Commit([documentFile, prefsFile], IsInPlace);
            }
            // Preferences alone are not a whole save, so they must not become the last good one.
            else if (!prefs.IsUnchanged)
            {
                folder.Replace(prefsFile);
            }
            Array.ForEach(files, file => file.Keep());
        }
        catch
        {
            Array.ForEach(files, file => file.Forget());
            throw;
        }
    }

    private bool IsInPlace(string name) =>
        name == prefs.Name ? prefs.IsUnchanged : document?.Name == name && document.IsUnchanged;
}
