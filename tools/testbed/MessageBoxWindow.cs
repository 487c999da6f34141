using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Testbed;

/// <summary>The box in which the game tells the player why it cannot start, as the display shows it.</summary>
public static partial class MessageBoxWindow
{
    /// <summary>Waits until the game shows its box, then presses Return on it, as a player would to close it.</summary>
    /// <returns>The box's size on the display.</returns>
    /// <exception cref="InvalidOperationException">The game ended without showing one.</exception>
    public static (int Width, int Height) AwaitAndClose(VirtualDisplay display, GameProcess game)
    {
        (string Id, int Width, int Height)? box = null;
        game.WaitUntil(() => (box = Find(display)) is not null);
        // xdotool may report a failure for a box that has no focus to give back, though the key has reached it.
        _ = Run(display, "xdotool", "key", "--window", box!.Value.Id, "Return");
        return (box.Value.Width, box.Value.Height);
    }

    // xdotool matches no name written as UTF-8, so the windows are listed with their titles and sizes. A box is told
    // from the game's own window, which has the same title, by the type that a dialog declares, by being the X tools'
    // own box, or, for Wine's, which declares nothing, by its height: the game's window is never shorter than a
    // quarter of the screen.
    private static (string Id, int Width, int Height)? Find(VirtualDisplay display)
    {
        foreach (Match window in Titled().Matches(Run(display, "xwininfo", "-root", "-tree")))
        {
            var box = (window.Groups["id"].Value, Number(window.Groups["width"]), Number(window.Groups["height"]));
            string kind = Run(display, "xprop", "-id", box.Item1, "_NET_WM_WINDOW_TYPE", "WM_CLASS");
            if (
                kind.Contains("_DIALOG", StringComparison.Ordinal)
                || kind.Contains("\"Xmessage\"", StringComparison.Ordinal)
                || box.Item3 < Screen.Height / 4
            )
                return box;
        }
        return null;
    }

    private static int Number(Group digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);

    private static string Run(VirtualDisplay display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        using var run = Process.Start(start)!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return output;
    }

    [GeneratedRegex("(?<id>0x[0-9a-f]+) \"" + GameWindow.Title + "\": \\([^)]*\\)\\s+(?<width>\\d+)x(?<height>\\d+)")]
    private static partial Regex Titled();
}
