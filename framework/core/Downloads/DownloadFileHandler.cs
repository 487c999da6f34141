namespace Framework;

/// <summary>Streams a body into a ".tmp" file beside its target, and moves it over the target once it is whole.</summary>
/// <remarks>Safe on any thread. Once it is disposed it writes and moves nothing more.</remarks>
public sealed class DownloadFileHandler : IHttpBodySink, IDisposable
{
    private const int BufferSize = 8192;

    private readonly Lock _gate = new();
    private readonly byte[] _buffer = new byte[BufferSize];
    private readonly Disk _disk = Engine.Current.Host.Disk;
    private readonly string _targetPath;
    private readonly FileStream _fileStream;
    private long _totalSize = -1;
    private long _completedSize;
    private volatile bool _writeFinish;
    private volatile Exception? _writeFailure;

    public DownloadFileHandler(string fileName)
        : this(new FileInfo(fileName)) { }

    public DownloadFileHandler(FileInfo fileInfo)
    {
        _targetPath = fileInfo.FullName;
        _targetPath.MakeFileDirectoryExist();
        // Unbuffered, so each piece reaches the file as it arrives.
        _fileStream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    /// <summary>True once the target file is in place.</summary>
    public bool WriteFinish => _writeFinish;

    /// <summary>What kept a whole body from being put in place.</summary>
    public Exception? WriteFailure => _writeFailure;

    byte[] IHttpBodySink.Buffer => _buffer;

    private string TemporaryPath => _targetPath + ".tmp";

    public void ReceiveContentLengthHeader(long contentLength) => _totalSize = contentLength;

    /// <returns>False, which stops the transfer, for an empty piece and after disposal.</returns>
    public bool ReceiveData(byte[]? data, int dataLength)
    {
        lock (_gate)
        {
            if (data is not { Length: > 0 } || dataLength <= 0 || !_fileStream.CanWrite)
                return false;

            _fileStream.Write(data, 0, dataLength);
            _completedSize += dataLength;
            return true;
        }
    }

    public float GetProgress() => _totalSize >= 1 ? (float)_completedSize / _totalSize : 0;

    /// <summary>Null: the body is never held in memory.</summary>
    public byte[]? GetData() => null;

    /// <summary>Has a pool thread put the file in place, and returns at once.</summary>
    public void CompleteContent() => ThreadPool.QueueUserWorkItem(_ => PutInPlace());

    /// <summary>Closes the temporary file, which stays.</summary>
    public void Dispose()
    {
        lock (_gate)
            _fileStream.Dispose();
    }

    void IHttpBodySink.Expect(long length) => ReceiveContentLengthHeader(length);

    bool IHttpBodySink.Take(int count) => ReceiveData(_buffer, count);

    void IHttpBodySink.End() => CompleteContent();

    private void PutInPlace()
    {
        lock (_gate)
        {
            if (!_fileStream.CanWrite)
                return;

            try
            {
                _fileStream.Dispose();
                _disk.Move(TemporaryPath, _targetPath);
                _writeFinish = true;
            }
            catch (Exception exception)
            {
                _writeFailure = exception;
            }
        }
    }
}
