using System.Collections;

namespace Framework;

/// <summary>Downloads over HTTP, in routines that report and complete on the main thread.</summary>
public class HttpFileDownloader : FileDownloaderBase
{
    public override IProgressResult<ProgressInfo, FileInfo> DownloadFileAsync(
        string path,
        FileInfo fileInfo,
        float overtimeTime = IFileDownloader.DefaultOvertime
    )
    {
        var result = new ProgressResult<ProgressInfo, FileInfo>();
        Executors.RunOnCoroutine(DoDownloadFileAsync(path, fileInfo, result, overtimeTime), result);
        return result;
    }

    public override IProgressResult<ProgressInfo, ResourceInfo[]> DownloadFileAsync(ResourceInfo[] infos)
    {
        var result = new ProgressResult<ProgressInfo, ResourceInfo[]>();
        Executors.RunOnCoroutine(DoDownloadFileAsync(infos, result), result);
        return result;
    }

    protected virtual IEnumerator DoDownloadFileAsync(
        string path,
        FileInfo fileInfo,
        IProgressPromise<ProgressInfo> promise,
        float overtimeTime
    )
    {
        var progress = new ProgressInfo { TotalCount = 1 };
        var transfer = new FileTransfer(path, fileInfo);
        // Closed before the outcome is read, so no file appears after a time-out, and a callback may try again at once.
        using (transfer)
        {
            for (float waited = Time.DeltaTime; !transfer.IsOver; waited += Time.DeltaTime)
            {
                progress.TotalSize = transfer.AnnouncedLength ?? 0;
                progress.Publish(transfer.BytesReceived, promise);
                if (waited > overtimeTime)
                    break;
                yield return null;
            }
        }

        if (transfer.IsInPlace)
        {
            (progress.CompletedCount, progress.TotalSize) = (1, fileInfo.Length);
            progress.Publish(progress.TotalSize, promise);
            promise.SetResult(fileInfo);
        }
        else if (transfer.Error is { } error)
            promise.SetException(error);
        else
            promise.SetException(new TimeoutException($"The download of '{path}' took too long."));
    }

    protected virtual IEnumerator DoDownloadFileAsync(ResourceInfo[] infos, IProgressPromise<ProgressInfo> promise)
    {
        foreach (var info in infos)
            yield return LearnSize(info);

        using var batch = new DownloadBatch(infos, promise);
        do
        {
            yield return null;
        } while (batch.Advance(MaxTaskCount));
    }

    private static IEnumerator LearnSize(ResourceInfo info)
    {
        info.FileInfo.Refresh();
        if (info.FileSize >= 0)
            yield break;

        if (info.FileInfo.Exists)
        {
            info.FileSize = info.FileInfo.Length;
            yield break;
        }

        using var head = HttpExchange.Head(info.Path);
        yield return Wait.Until(() => head.IsDone);
        info.FileSize = head.AnnouncedLength ?? info.FileSize;
    }
}
