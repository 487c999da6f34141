/*
 * Starts the published Linux package as a player's system would, through its launcher, and judges
 * it by exit code, error output, windows and the files that it leaves. Most tests follow one path:
 * prepare an environment, start a GameProcess, on a VirtualDisplay if a window matters, wait for a
 * sign of life or an ending, then assert. The unpacked package is shared through
 * PublishedPackages, so a test that moves its files or changes their modes has to put them back in
 * a finally block. What the game saves goes to a temporary data folder that belongs to the one
 * test.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Sevenfold.Desktop.Windowing;
using Sevenfold.Pilot;
using Sevenfold.Testbed;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

[Collection(nameof(PublishedPackages))]
[SupportedOSPlatform("linux")]
public sealed partial class LinuxPackageTests(PublishedPackages packages) : IDisposable
{
    /// <summary>
    /// More colours than this on the display count as a drawn scene, and not as a blank or barely
    /// painted window.
    /// </summary>
    private const int ColorsOfAPicture = 500;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the saves, logs or
    /// menu entries of another.
    /// </summary>
    private readonly TemporaryFolder home = new();

    private static Package Linux => Package.All.Single(package => package.System == "linux-x64");

    private string Top => packages.Unpacked(Linux.System);

    private string Launcher => Path.Join(Top, Package.GameName);

    private string SaveFolder => Path.Join(home.Root, "sevenfold-keep");

    public void Dispose() => home.Dispose();

    [PackageFact]
    public void The_package_holds_its_native_libraries_a_launcher_and_a_desktop_entry_with_the_icon()
    {
        Assert.All(Linux.NativeLibraries, name => Assert.True(File.Exists(Path.Join(Top, "lib", name)), name));
        Assert.True(File.GetUnixFileMode(Launcher).HasFlag(UnixFileMode.OtherExecute));
        Assert.Contains("Icon=sevenfold-keep", File.ReadAllText(Path.Join(Top, "sevenfold-keep.desktop")));
        Assert.Equal(
            [0x89, (byte)'P', (byte)'N', (byte)'G'],
            File.ReadAllBytes(Path.Join(Top, "sevenfold-keep.png"))[..4]
        );
        // The game speaks Chinese, so the package keeps the runtime's culture data.
        Assert.Contains(
            "\"System.Globalization.Invariant\": false",
            File.ReadAllText(Path.Join(Top, "lib", "sevenfold.runtimeconfig.json"))
        );
    }

    [PackageFact]
    public void The_package_starts_with_no_dotnet_on_the_path()
    {
        // PATH is the folder of links alone, so a launcher that came to call a further tool, or
        // dotnet, would fail here.
        using var tools = LauncherTools();
        using var game = new GameProcess(display: null, Launcher, ["--version"], ("PATH", tools.Root));

        var ending = game.WaitForEnd();

        Assert.Equal((0, "", Application.Version), (ending.ExitCode, ending.Errors, ending.Output.Trim()));
    }

    /// <summary>
    /// 2.33 and 2.34 lie on either side of the limit. 3.0 has a smaller minor number than the limit
    /// but a larger major one, so a comparison of minor numbers alone would wrongly refuse it.
    /// </summary>
    [PackageTheory]
    [InlineData("2.17", true)]
    [InlineData("2.33", true)]
    [InlineData("2.34", false)]
    [InlineData("2.41", false)]
    [InlineData("3.0", false)]
    public void The_launcher_names_the_glibc_that_it_found_and_the_one_that_the_game_needs(string found, bool isTooOld)
    {
        using var tools = LauncherTools();
        File.WriteAllText(tools.PathOf("getconf"), $"#!/bin/sh\necho glibc {found}\n");
        File.SetUnixFileMode(tools.PathOf("getconf"), File.GetUnixFileMode(Launcher));
        using var game = new GameProcess(display: null, Launcher, ["--version"], ("PATH", tools.Root));

        var ending = game.WaitForEnd();

        if (isTooOld)
        {
            Assert.Equal(1, ending.ExitCode);
            // The needed version is worked out from the libraries in the package, so this fails if
            // the launcher names another one than they ask for.
            Assert.Matches(
                $"^sevenfold: This system has glibc {found}, and the game needs glibc {NeededGlibc} or newer",
                Assert.Single(ending.Errors.TrimEnd().Split('\n'))
            );
        }
        else
        {
            Assert.Equal((0, "", Application.Version), (ending.ExitCode, ending.Errors, ending.Output.Trim()));
        }
    }

    [PackageTheory]
    [InlineData("libSkiaSharp.so")]
    [InlineData("libSDL3.so")]
    [InlineData("libhostfxr.so")]
    [InlineData("libcoreclr.so")]
    [InlineData("System.Private.CoreLib.dll")]
    public void A_package_that_lacks_a_file_of_its_own_names_it_in_one_line_and_in_a_box(string file)
    {
        string path = Path.Join(Top, "lib", file);
        // The file is moved within the shared package, and the finally block brings it back even
        // when an assertion fails; otherwise the tests that run later would start a broken game.
        File.Move(path, path + ".aside");
        try
        {
            using var display = VirtualDisplay.Small();
            using var game = new GameProcess(display, Launcher, [], ("XDG_DATA_HOME", home.Root));

            // The box can be found only while the process still runs, so this comes before the
            // wait for its end.
            MessageBoxWindow.AwaitAndClose(display, game);
            var ending = game.WaitForEnd();

            Assert.Equal(1, ending.ExitCode);
            Assert.Matches($"own (library|file) {file} is missing", Assert.Single(ending.Errors.TrimEnd().Split('\n')));
        }
        finally
        {
            File.Move(path + ".aside", path);
        }
    }

    [PackageFact]
    public void Without_OpenGL_3_3_the_game_says_so_in_a_box_and_fails()
    {
        // Mesa's override makes the driver report OpenGL 2.1, so the refusal can be tested on a
        // machine whose driver offers more.
        using var display = VirtualDisplay.Small();
        using var game = new GameProcess(
            display,
            Launcher,
            [],
            ("XDG_DATA_HOME", home.Root),
            ("MESA_GL_VERSION_OVERRIDE", "2.1")
        );

        var box = MessageBoxWindow.AwaitAndClose(display, game);
        var ending = game.WaitForEnd();

        Assert.True(box.Width > 0 && box.Height > 0);
        Assert.Equal(1, ending.ExitCode);
        Assert.Contains("OpenGL 3.3 is needed", ending.Errors);
    }

    [PackageFact]
    public void The_package_plays_from_a_folder_that_it_cannot_write_and_saves_in_the_users_own()
    {
        // Taken before the modes change and compared after they are restored. Listing leaves modes
        // out, so SetWritable itself makes no difference to it.
        string before = Listing(Top);
        SetWritable(Top, false);
        try
        {
            using var display = VirtualDisplay.Small();
            using var game = new GameProcess(display, Launcher, [], ("XDG_DATA_HOME", home.Root));
            // Both signs are needed: the colours show that the game draws, and prefs.json that it
            // has saved in the user's folder by the time it is ended.
            game.WaitUntil(() =>
                display.CountColors() > ColorsOfAPicture && File.Exists(Path.Join(SaveFolder, "prefs.json"))
            );

            // The "is var" pattern matches whatever EndWith returns; it only gives the ending a
            // name, so that one call yields both the exit code and the errors.
            Assert.Equal((0, ""), (game.EndWith("TERM") is var ending ? (ending.ExitCode, ending.Errors) : default));
        }
        finally
        {
            SetWritable(Top, true);
        }

        // The test may run as root, whom no mode stops.
        Assert.Equal(before, Listing(Top));
    }

    [PackageFact]
    public void A_warning_of_a_run_is_kept_in_the_log_in_the_data_folder()
    {
        // A Chinese player with Lato alone is warned that the game can speak only English, which a start from the
        // menu would not show.
        using var fonts = new TemporaryFolder();
        // fc-match prints the path of the font file that it picks, and the folder of that file
        // becomes the only font folder in the configuration written below.
        string lato = Path.GetDirectoryName(Run("fc-match", "--format=%{file}", "Lato:style=Black").Printed)!;
        File.WriteAllText(
            fonts.PathOf("fonts.conf"),
            $"<fontconfig><dir>{lato}</dir><cachedir>{fonts.PathOf("cache")}</cachedir></fontconfig>"
        );
        string logs = Path.Join(SaveFolder, "DebugerLog");
        using var display = VirtualDisplay.Small();
        using var game = new GameProcess(
            display,
            Launcher,
            [],
            ("XDG_DATA_HOME", home.Root),
            ("FONTCONFIG_FILE", fonts.PathOf("fonts.conf")),
            ("LANG", "zh_CN.UTF-8")
        );

        // The game is ended only once the warning has reached a file, so the test does not depend
        // on what a shutdown would still write.
        game.WaitUntil(() =>
            Directory.Exists(logs) && Directory.GetFiles(logs).Any(log => File.ReadAllText(log).Contains("Chinese"))
        );
        var ending = game.EndWith("TERM");

        Assert.Contains("Warning: No Chinese font is installed", ending.Errors);
        // One run leaves exactly one log file, and its first line is the warning, with its level
        // and a time to the millisecond.
        Assert.Matches(
            @"^\[W\]\d\d:\d\d:\d\d\.\d\d\d No Chinese font is installed",
            File.ReadAllText(Assert.Single(Directory.GetFiles(logs)))
        );
    }

    /// <summary>
    /// These names hold characters with a meaning of their own in the Exec line of a desktop entry:
    /// % starts a field code, and quotes, $, backticks and backslashes need escaping there.
    /// </summary>
    [PackageTheory]
    [InlineData("A & B 100%")]
    [InlineData("Tom's \"best\" $HOME `games` \\ 2")]
    public void A_menu_entry_for_a_folder_of_awkward_name_is_valid_starts_the_game_and_goes_away_again(string folder)
    {
        using var install = new TemporaryFolder();
        string top = Directory.CreateDirectory(install.PathOf(folder)).FullName;
        foreach (string name in new[] { Package.GameName, Package.GameName + ".desktop", Package.GameName + ".png" })
            File.Copy(Path.Join(Top, name), Path.Join(top, name));
        // The launcher above is a real copy, so it stands in the awkwardly named folder itself;
        // only the libraries are reached through a link.
        File.CreateSymbolicLink(Path.Join(top, "lib"), Path.Join(Top, "lib"));
        string launcher = Path.Join(top, Package.GameName);
        string entry = Path.Join(home.Root, "applications", Package.GameName + ".desktop");
        var data = ("XDG_DATA_HOME", home.Root);

        Assert.Equal(0, Ended(new GameProcess(display: null, launcher, ["--add-to-menu"], data)).ExitCode);
        // Run joins both output streams, so the empty string demands that the validator has no
        // warning either.
        Assert.Equal((0, ""), Run("desktop-file-validate", entry));
        using (var display = VirtualDisplay.Small())
        {
            // The desktop's own reading of the entry starts it, and leaves the game running on its own, which would
            // hold the streams that it was given open for as long as it runs.
            string[] quietly = ["-c", "exec gio launch \"$0\" >/dev/null 2>&1", entry];
            // The entry's path is the argument after the -c text, which sh passes on as $0, so its
            // characters need no escaping. The exit code is that of gio and says nothing yet about
            // the game.
            Assert.Equal(0, Ended(new GameProcess(display, "sh", quietly, data)).ExitCode);
            string? window = null;
            // The window is looked up again at each turn until prefs.json, the window and the
            // picture are there together, so window is not null once this passes.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                        File.Exists(Path.Join(SaveFolder, "prefs.json"))
                        && (window = WindowOf(display)) is not null
                        && display.CountColors() > ColorsOfAPicture,
                    VirtualDisplay.Patience
                ),
                "The entry did not start the game."
            );
            // The game was started by gio and not by this test, so its process is found through
            // its window. The Process object is taken before the signal is sent, since an id that
            // has already ended can no longer be looked up.
            string id = display.Xdotool($"getwindowpid {window}");
            using var game = Process.GetProcessById(int.Parse(id, CultureInfo.InvariantCulture));
            Run("kill", "-TERM", id);
            Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        }
        Assert.Equal(0, Ended(new GameProcess(display: null, launcher, ["--remove-from-menu"], data)).ExitCode);

        // Only the save is left.
        Assert.DoesNotContain(
            new DirectoryInfo(home.Root).EnumerateFileSystemInfos("*", SearchOption.AllDirectories),
            item =>
                item is FileInfo
                && (item.LinkTarget is not null || !item.FullName.StartsWith(SaveFolder, StringComparison.Ordinal))
        );
    }

    private static Ending Ended(GameProcess process)
    {
        using (process)
            return process.WaitForEnd();
    }

    /// <summary>
    /// The title is anchored at both ends, so a window that merely contains it does not count. A
    /// search that fails becomes null, which lets the caller's wait go on.
    /// </summary>
    private static string? WindowOf(VirtualDisplay display)
    {
        try
        {
            return display.Xdotool($"search --name \"^{GameWindow.Title}$\"");
        }
        catch (InvalidOperationException)
        {
            // None yet.
            return null;
        }
    }

    /// <summary>
    /// Returns standard output followed by standard error as one string, so a caller that expects
    /// "" rules out messages on either.
    /// </summary>
    private static (int ExitCode, string Printed) Run(string program, params string[] arguments)
    {
        using var run = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        string printed = run.StandardOutput.ReadToEnd() + run.StandardError.ReadToEnd();
        run.WaitForExit();
        return (run.ExitCode, printed);
    }

    // The newest glibc version among the symbols that the package's libraries take, as the system's tools read them.
    private string NeededGlibc =>
        new DirectoryInfo(Path.Join(Top, "lib"))
            .EnumerateFiles("*.so")
            .SelectMany(library => GlibcSymbol().Matches(Run("objdump", "-T", library.FullName).Printed))
            .Select(symbol => Version.Parse(symbol.Groups[1].Value))
            .Max()!
            .ToString();

    /// <summary>
    /// Captures major and minor only: GLIBC_2.2.5 gives 2.2, and GLIBC_PRIVATE does not match.
    /// NeededGlibc parses the captures as versions because 2.34 must rank above 2.4, which a
    /// comparison of text would reverse.
    /// </summary>
    [GeneratedRegex(@"GLIBC_(\d+\.\d+)\b")]
    private static partial Regex GlibcSymbol();

    /// <summary>The launcher's own needs, and nothing else: no dotnet, and no tool with which to show a box.</summary>
    private static TemporaryFolder LauncherTools()
    {
        var tools = new TemporaryFolder();
        foreach (string tool in new[] { "sh", "readlink", "dirname", "getconf" })
            File.CreateSymbolicLink(tools.PathOf(tool), Which(tool));
        return tools;
    }

    /// <summary>
    /// Takes the first folder on the PATH that holds the tool, and throws if none does.
    /// </summary>
    private static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Select(folder => Path.Join(folder, tool))
            .First(File.Exists);

    /// <summary>
    /// One line for each file and folder, with path, size and last write time, so a file added,
    /// removed or rewritten shows up. The lines are sorted because the file system promises no
    /// order.
    /// </summary>
    private static string Listing(string folder) =>
        string.Join(
            '\n',
            new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Select(item =>
                    $"{Path.GetRelativePath(folder, item.FullName)} {(item as FileInfo)?.Length} {item.LastWriteTimeUtc:O}"
                )
                .Order(StringComparer.Ordinal)
        );

    /// <summary>
    /// Takes the write bits from owner, group and others alike, but gives back only the owner's.
    /// The folder itself is appended because the enumeration yields just its contents, and its own
    /// mode decides whether files can be created in it.
    /// </summary>
    private static void SetWritable(string folder, bool writable)
    {
        const UnixFileMode Write = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        foreach (
            var item in new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
                .Append(new DirectoryInfo(folder))
        )
            item.UnixFileMode = writable ? item.UnixFileMode | UnixFileMode.UserWrite : item.UnixFileMode & ~Write;
    }
}
