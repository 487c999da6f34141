using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Sevenfold.Desktop.Windowing;
using static SDL.SDL3;

namespace Sevenfold.Desktop.Launch;

/// <summary>Shows why the game cannot start in a box of the system's: a game started from its icon or a menu has no
/// terminal in which the line could be read.</summary>
internal static partial class RefusalBox
{
    private const uint ErrorIcon = 0x10;

    // Windows and macOS wrap a box's text themselves; SDL's box on Linux is as wide as its longest line.
    internal const int LongestLine = 60;

    private static readonly char[] folderSeparators = ['/', '\\'];

    /// <summary>Returns once the player has closed the box, or at once where no box can be shown.</summary>
    public static void Show(string reason)
    {
        // Windows draws its own box, with no window library to load first: the refusal may be that it is missing.
        if (OperatingSystem.IsWindows())
            _ = MessageBox(0, reason, GameWindow.Title, ErrorIcon);
        else if (OperatingSystem.IsMacOS())
            TryShowThroughWindowLibrary(reason);
        else if (!TryShowThroughWindowLibrary(Wrap(reason)))
            TryShowThroughDesktopTool(Wrap(reason));
    }

    /// <summary>Breaks the text between words into lines of at most <see cref="LongestLine"/> characters, and a word
    /// longer than a line, as the path of a deep folder is, after a folder's name where it can.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        void Break()
        {
            lines.Add(line.ToString());
            line.Clear();
        }
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LongestLine)
                Break();
            if (line.Length > 0)
                line.Append(' ');
            string rest = word;
            while (rest.Length > LongestLine)
            {
                int slash = rest.LastIndexOfAny(folderSeparators, LongestLine - 1);
                int cut = slash > 0 ? slash + 1 : LongestLine;
                line.Append(rest[..cut]);
                Break();
                rest = rest[cut..];
            }
            line.Append(rest);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    private static unsafe bool TryShowThroughWindowLibrary(string text)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    // When the window library itself is what is missing, one of the usual tools of a Linux desktop shows the box,
    // as the launcher does for its own refusals.
    private static void TryShowThroughDesktopTool(string text)
    {
        if (
            string.IsNullOrEmpty(
                Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")
            )
        )
            return;

        string title = GameWindow.Title;
        (string Program, string[] Arguments)[] tools =
        [
            ("zenity", ["--error", "--no-markup", "--title=" + title, "--text=" + text]),
            ("kdialog", ["--title", title, "--error", text]),
            ("xmessage", ["-center", "-default", "okay", "-title", title, text]),
        ];
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (var (program, arguments) in tools)
        {
            if (path.Select(folder => Path.Join(folder, program)).FirstOrDefault(File.Exists) is not { } file)
                continue;
            try
            {
                // What the toolkit grumbles would spoil the one line on the error stream.
                using var box = Process.Start(new ProcessStartInfo(file, arguments) { RedirectStandardError = true })!;
                _ = box.StandardError.ReadToEndAsync();
                box.WaitForExit();
            }
            catch (Win32Exception)
            {
                // Then the line on the error stream must do.
            }
            return;
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
