/*
 * Drives a set of downloads from repeated calls to Advance, which the caller makes until it
 * returns false. Each call first settles the transfers that have ended and publishes progress,
 * then fills the free places from the queue. The promise gets all the infos once nothing is left,
 * or an exception at the first failure, which also drops the transfers still running.
 */
namespace Framework;

/// <summary>The missing files of a batch: those that wait their turn, those under way, and the progress of all.</summary>
internal sealed class DownloadBatch : IDisposable
{
    private readonly ResourceInfo[] infos;
    private readonly IProgressPromise<ProgressInfo> promise;
    private readonly Queue<ResourceInfo> waiting;
    private readonly List<(ResourceInfo Info, FileTransfer Transfer)> running = [];
    private readonly ProgressInfo progress;
    /// <summary>
    /// Bytes of finished files only; Poll adds those under way for each report.
    /// </summary>
    private long bytesInPlace;

    public DownloadBatch(ResourceInfo[] infos, IProgressPromise<ProgressInfo> promise)
    {
        (this.infos, this.promise) = (infos, promise);
        waiting = new(infos.Where(info => !info.FileInfo.Exists));
        long total = infos.Sum(KnownSize);
        // With sizes 100, 50 and unknown, and the first file present, the total is 150 and this is
        // 100.
        bytesInPlace = total - waiting.Sum(KnownSize);
        progress = new ProgressInfo(total, bytesInPlace)
        {
            TotalCount = infos.Length,
            CompletedCount = infos.Length - waiting.Count,
        };
    }

    /// <summary>One frame's work. False once it has completed the promise.</summary>
    public bool Advance(int maxRunning)
    {
        // With nothing missing, the first call skips polling and completes the promise directly.
        if (running.Count > 0 && !Poll())
            return false;

        while (running.Count < maxRunning && waiting.TryDequeue(out var info))
            running.Add((info, new FileTransfer(info.Path, info.FileInfo)));

        // Nothing running is taken to mean nothing waiting, so maxRunning must be at least 1.
        if (running.Count == 0)
            promise.SetResult(infos);
        return running.Count > 0;
    }

    public void Dispose()
    {
        foreach (var (_, transfer) in running)
            transfer.Dispose();
        running.Clear();
    }

    // A file of unknown size adds to the total only when it has arrived.
    private static long KnownSize(ResourceInfo info) => Math.Max(0, info.FileSize);

    private bool Poll()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var (info, transfer) = running[i];
            if (!transfer.IsOver)
                continue;

            // Leaves the list before the failure check, so Fail does not dispose this transfer
            // again.
            running.RemoveAt(i);
            transfer.Dispose();
            if (!transfer.IsInPlace)
            {
                Fail(info, transfer.Error);
                return false;
            }
            Count(info);
        }

        // The cap keeps a file from counting beyond its declared size; one of unknown size counts
        // as 0 until it arrives.
        long underWay = running.Sum(entry => Math.Min(entry.Transfer.BytesReceived, KnownSize(entry.Info)));
        progress.Publish(bytesInPlace + underWay, promise);
        return true;
    }

    private void Count(ResourceInfo arrived)
    {
        progress.CompletedCount++;
        // Swaps the declared size for the real one: declared 100 and arrived 120 adds 20, unknown
        // and arrived 50 adds 50.
        progress.TotalSize += arrived.FileInfo.Length - KnownSize(arrived);
        bytesInPlace += arrived.FileInfo.Length;
    }

    private void Fail(ResourceInfo info, string? error)
    {
        // The other transfers are let go before the promise reports the failure.
        Dispose();
        promise.SetException(error);
        Log.Error($"Downloads file '{info.FileInfo.FullName}' failure from the address '{info.Path}'.Reason:{error}");
    }
}
