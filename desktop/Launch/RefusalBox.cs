using System.Runtime.InteropServices;
using System.Text;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Launch;

/// <summary>Shows why the game cannot start in a box of the system's: a game started from its icon or a menu has no
/// terminal in which the line could be read.</summary>
internal static partial class RefusalBox
{
    private const uint ErrorIcon = 0x10;

    // Windows and macOS wrap a box's text themselves; SDL's box on Linux is as wide as its longest line.
    private const int LongestLine = 60;

    /// <summary>Returns once the player has closed the box, or at once where no box can be shown.</summary>
    public static void Show(string reason)
    {
        // Windows draws its own box, with no window library to load first: the refusal may be that it is missing.
        if (OperatingSystem.IsWindows())
            _ = MessageBox(0, reason, GameWindow.Title, ErrorIcon);
        else
            GameWindow.TryShowError(OperatingSystem.IsLinux() ? Wrap(reason) : reason);
    }

    /// <summary>Breaks the text between words into lines of at most <see cref="LongestLine"/> characters, where the
    /// words allow.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
