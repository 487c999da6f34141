namespace Sevenfold.Desktop.Launch;

/// <summary>One running copy's claim on a writable data folder. The system lifts it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";

    // What opening a file that another process holds fails with.
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream held;

    private DataFolderLock(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;
        held = new FileStream(FileNamed(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy is using it.</exception>
    public static DataFolderLock Claim(string path)
    {
        DataFolderLock? claim = null;
        try
        {
            claim = new DataFolderLock(path);
            claim.ProveWritable();
            return claim;
        }
        catch (IOException held) when (held.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new StartupException($"Another copy of the game is already using the data folder {path}.", held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartupException($"The data folder {path} cannot be written: {error.Message}", error);
        }
    }

    public void Dispose() => held.Dispose();

    // An old lock file still opens in a folder that takes no new files, and on a disk that is full.
    private void ProveWritable()
    {
        using var probe = File.Create(FileNamed(ProbeName), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }

    private string FileNamed(string name) => System.IO.Path.Join(Path, name);
}
