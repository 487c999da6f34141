using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Services;

/// <summary>The machine's disk, which also makes a folder's renames last through a power cut.</summary>
public sealed partial class DeviceDisk() : Disk(waitsForDevice: true)
{
    private const int ReadOnly = 0;

    public override void SyncFolder(string folder)
    {
        // Windows gives no handle on a folder to flush, so there a rename is left to the file system's journal.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"Cannot open {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            if (Fsync(handle) != 0)
                throw new IOException($"Cannot sync {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
