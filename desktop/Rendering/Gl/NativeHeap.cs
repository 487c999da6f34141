using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Rendering;

/// <summary>Tunes the C library's heap for a software GL driver.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Stops freed memory from going straight back to the system.</summary>
    /// <remarks>
    /// Such a driver allocates and frees tens of megabytes in a busy frame, and faulting those pages in anew each time
    /// costs more than all its vertex work.
    /// </remarks>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(TrimThreshold, 96 * Megabyte);
            _ = SetOption(MappingThreshold, 2 * Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has these options, and nothing but speed depends on them.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
