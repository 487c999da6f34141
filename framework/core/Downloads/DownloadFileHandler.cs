namespace Framework;

/// <summary>Streams a body into a ".tmp" file beside its target, and moves it over the target once it is whole.</summary>
/// <remarks>Safe on any thread. Once it is disposed it writes and moves nothing more.</remarks>
public sealed class DownloadFileHandler : IHttpBodySink, IDisposable
{
    private const int BufferSize = 8192;

    private readonly Lock gate = new();
    private readonly byte[] buffer = new byte[BufferSize];
    private readonly Disk disk = Engine.Current.Host.Disk;
    private readonly string targetPath;
    private readonly FileStream stream;
    private long totalSize = -1;
    private long completedSize;
    private volatile bool writeFinish;
    private volatile Exception? writeFailure;

    public DownloadFileHandler(string fileName)
        : this(new FileInfo(fileName)) { }

    public DownloadFileHandler(FileInfo fileInfo)
    {
        targetPath = fileInfo.FullName;
        targetPath.MakeFileDirectoryExist();
        // Unbuffered, so each piece reaches the file as it arrives.
        stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>True once the target file is in place.</summary>
    public bool WriteFinish => writeFinish;

    /// <summary>What kept a whole body from being put in place.</summary>
    public Exception? WriteFailure => writeFailure;

    byte[] IHttpBodySink.Buffer => buffer;

    private string TemporaryPath => targetPath + ".tmp";

    public void ReceiveContentLengthHeader(long contentLength) => totalSize = contentLength;

    /// <returns>False, which stops the transfer, for an empty piece and after disposal.</returns>
    public bool ReceiveData(byte[]? data, int dataLength)
    {
        lock (gate)
        {
            if (data is not { Length: > 0 } || dataLength <= 0 || !stream.CanWrite)
                return false;

            stream.Write(data, 0, dataLength);
            completedSize += dataLength;
            return true;
        }
    }

    public float GetProgress() => totalSize >= 1 ? (float)completedSize / totalSize : 0;

    /// <summary>Null: the body is never held in memory.</summary>
    public byte[]? GetData() => null;

    /// <summary>Has a pool thread put the file in place, and returns at once.</summary>
    public void CompleteContent() => ThreadPool.QueueUserWorkItem(_ => PutInPlace());

    /// <summary>Closes the temporary file, which stays.</summary>
    public void Dispose()
    {
        lock (gate)
            stream.Dispose();
    }

    void IHttpBodySink.Expect(long length) => ReceiveContentLengthHeader(length);

    bool IHttpBodySink.Take(int count) => ReceiveData(buffer, count);

    void IHttpBodySink.End() => CompleteContent();

    private void PutInPlace()
    {
        lock (gate)
        {
            if (!stream.CanWrite)
                return;

            try
            {
                stream.Dispose();
                disk.Move(TemporaryPath, targetPath);
                writeFinish = true;
            }
            catch (Exception exception)
            {
                writeFailure = exception;
            }
        }
    }
}
