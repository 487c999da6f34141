using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Windowing;

/// <summary>What the system says of its pointer.</summary>
internal static partial class SystemPointer
{
    /// <summary>The system's double-click time, which the window library also counts clicks by.</summary>
    public static TimeSpan DoubleClickTime()
    {
        // Where the player has set the window library's own figure, its click counts follow that figure.
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), out int set) && set > 0)
            return TimeSpan.FromMilliseconds(set);
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(GetDoubleClickTime());
        return Host.DefaultDoubleClickTime;
    }

    [LibraryImport("user32.dll")]
    private static partial uint GetDoubleClickTime();
}
