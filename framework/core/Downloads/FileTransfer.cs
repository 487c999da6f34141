namespace Framework;

/// <summary>One file on its way, from the request until it is in place or has failed.</summary>
internal sealed class FileTransfer : IDisposable
{
    private readonly FileInfo target;
    private readonly DownloadFileHandler handler;
    private readonly HttpExchange request;
    private bool wasBrokenOff;

    public FileTransfer(string url, FileInfo target)
    {
        this.target = target;
        handler = new DownloadFileHandler(target);
        request = HttpExchange.Get(url, handler);
    }

    public long? AnnouncedLength => request.AnnouncedLength;

    public long BytesReceived => request.BytesReceived;

    public bool IsInPlace => handler.WriteFinish;

    /// <summary>Why the network or the disk failed it; being broken off by its owner is no such reason.</summary>
    public string? Error => handler.WriteFailure?.Message ?? (request.IsDone && !wasBrokenOff ? request.Error : null);

    public bool IsOver => IsInPlace || Error is not null;

    public void Dispose()
    {
        wasBrokenOff = !request.IsDone;
        request.Dispose();
        handler.Dispose();
        target.Refresh();
    }
}
