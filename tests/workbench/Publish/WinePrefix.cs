using System.Diagnostics;
using Sevenfold.Pilot;
using Sevenfold.Testbed;

namespace Sevenfold.Workbench.Tests.Publish;

/// <summary>A Windows of its own under Wine, with no font but those installed in it, as on a real machine.</summary>
public sealed class WinePrefix : IDisposable
{
    private const string FontsKey = @"HKLM\Software\Microsoft\Windows NT\CurrentVersion\Fonts";

    private readonly TemporaryFolder folder = new();
    private readonly VirtualDisplay display;

    public WinePrefix(VirtualDisplay display)
    {
        this.display = display;
        File.WriteAllText(folder.PathOf("fonts.conf"), "<fontconfig></fontconfig>");
        // Mono and the browser engine would each ask to be downloaded, in a dialog that nobody answers.
        Run("wineboot", ["--init"], ("WINEDLLOVERRIDES", "mscoree,mshtml="));
        InstallFont(FontFile("Lato:style=Black"), "Lato Black (TrueType)");
    }

    /// <summary>%LOCALAPPDATA%\sevenfold-keep, as the Unix side sees it.</summary>
    public string DataFolder =>
        Path.Join(Root, "drive_c", "users", Environment.UserName, "AppData", "Local", "sevenfold-keep");

    private string Root => folder.PathOf("prefix");

    private (string, string)[] Variables =>
        [
            ("WINEPREFIX", Root),
            ("WINEDEBUG", "-all"),
            // The host's fonts would otherwise reach the Windows side, which then has more than a real machine.
            ("FONTCONFIG_FILE", folder.PathOf("fonts.conf")),
            ("SDL_VIDEO_DRIVER", "windows"),
            // Wine spells file names in the Unix locale's character set: without UTF-8 the pictures with Chinese
            // names would not be found. No other UTF-8 locale is sure to be installed.
            ("LANG", "C.UTF-8"),
            // .NET maps code pages writable and executable in turn, which Wine 8 fails at: the runtime then stops
            // with "Internal CLR error" in a finaliser. A real Windows needs nothing of the sort.
            ("DOTNET_EnableWriteXorExecute", "0"),
        ];

    /// <summary>Starts a Windows program, which has ended once its process has.</summary>
    public GameProcess Start(string program, params string[] arguments) =>
        new(display, "wine", [program, .. arguments], Variables);

    /// <summary>Runs a program of Wine's own to its end.</summary>
    public void Run(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        using var run = new GameProcess(display, "wine", [program, .. arguments], [.. Variables, .. environment]);
        var ending = run.WaitForEnd();
        if (ending.ExitCode != 0)
            throw new InvalidOperationException($"wine {program} failed ({ending.ExitCode}): {ending.Errors}");
    }

    public void Dispose()
    {
        // The server would otherwise keep the prefix's services running for a while.
        using var server = Process.Start(
            new ProcessStartInfo("wineserver", ["--kill"]) { Environment = { ["WINEPREFIX"] = Root } }
        )!;
        server.WaitForExit();
        folder.Dispose();
    }

    private static string FontFile(string pattern)
    {
        using var list = Process.Start(
            new ProcessStartInfo("fc-match", ["--format=%{file}", pattern]) { RedirectStandardOutput = true }
        )!;
        string file = list.StandardOutput.ReadToEnd();
        list.WaitForExit();
        return File.Exists(file) ? file : throw new FileNotFoundException($"No font file matches {pattern}.");
    }

    // A file that is merely copied into the Fonts folder is not installed: Windows lists fonts in the registry.
    private void InstallFont(string file, string title)
    {
        string name = Path.GetFileName(file);
        File.Copy(file, Path.Join(Root, "drive_c", "windows", "Fonts", name));
        Run("reg", ["add", FontsKey, "/v", title, "/t", "REG_SZ", "/d", name, "/f"]);
    }
}
