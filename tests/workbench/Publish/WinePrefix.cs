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
        Directory.CreateDirectory(Root);
        // Left to itself, the server stops the prefix's services a second after the last program ends, and the next
        // program to start brings them up again: they then write to that program's stderr and hold it open, and a
        // service killed as the server shuts down leaves its half-written complaint there. So one server, and one
        // set of services, serve the prefix for its whole life, speaking to nobody's stderr.
        Require("wineserver", "--persistent");
        try
        {
            Require("wine", "wineboot", "--init");
            InstallFont(FontFile("Lato:style=Black"), "Lato Black (TrueType)");
        }
        catch
        {
            // Nobody would dispose of a prefix that failed to be made, and its server would never stop by itself.
            Dispose();
            throw;
        }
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
    public void Run(string program, params string[] arguments)
    {
        using var run = new GameProcess(display, "wine", [program, .. arguments], Variables);
        var ending = run.WaitForEnd();
        if (ending.ExitCode != 0)
            throw new InvalidOperationException($"wine {program} failed ({ending.ExitCode}): {ending.Errors}");
    }

    public void Dispose()
    {
        // Kills the services and any program left over, and waits until the server has gone with them.
        RunQuietly(["wineserver", "--kill"]);
        RunQuietly(["wineserver", "--wait"]);
        // This build of Wine keeps the server's socket in a folder of its own among the temporary files, and names
        // it in the prefix.
        string named = Path.Join(Root, "wineserver");
        string serverFolder = File.Exists(named) ? Path.Join(Path.GetTempPath(), File.ReadAllText(named).Trim()) : "";
        if (Directory.Exists(serverFolder))
            Directory.Delete(serverFolder, recursive: true);
        folder.Dispose();
    }

    /// <summary>Runs a command to its end, with its output, and that of any service it starts, thrown away.</summary>
    /// <returns>Its exit code.</returns>
    private int RunQuietly(string[] command, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("sh", ["-c", "exec \"$@\" </dev/null >/dev/null 2>&1", "sh", .. command]);
        start.Environment["DISPLAY"] = display.Name;
        foreach (var (name, value) in Variables.Concat(environment))
            start.Environment[name] = value;
        using var run = Process.Start(start)!;
        return run.WaitForExit(VirtualDisplay.Patience)
            ? run.ExitCode
            : throw new TimeoutException($"{string.Join(' ', command)} did not end.");
    }

    // Mono and the browser engine would each ask to be downloaded, in a dialog that nobody answers.
    private void Require(params string[] command)
    {
        int code = RunQuietly(command, ("WINEDLLOVERRIDES", "mscoree,mshtml="));
        if (code != 0)
            throw new InvalidOperationException($"{string.Join(' ', command)} failed ({code}).");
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
        Run("reg", "add", FontsKey, "/v", title, "/t", "REG_SZ", "/d", name, "/f");
    }
}
