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
        display.Xdotool($"key --window {box!.Value.Id} Return");
        return (box.Value.Width, box.Value.Height);
    }

    // xdotool matches no name written as UTF-8, so the windows are listed with their titles and sizes, and the box
    // is told from the game's own window by the type that a dialog declares.
    private static (string Id, int Width, int Height)? Find(VirtualDisplay display)
    {
        foreach (Match window in Titled().Matches(Run(display, "xwininfo", "-root", "-tree")))
        {
            string id = window.Groups["id"].Value;
            if (Run(display, "xprop", "-id", id, "_NET_WM_WINDOW_TYPE").Contains("DIALOG", StringComparison.Ordinal))
                return (id, Number(window.Groups["width"]), Number(window.Groups["height"]));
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
