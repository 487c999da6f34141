using System.Runtime.Versioning;
using Sevenfold.Pilot;
using Sevenfold.Testbed;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

[Collection(nameof(PublishedPackages))]
[SupportedOSPlatform("linux")]
public sealed class LinuxPackageTests(PublishedPackages packages) : IDisposable
{
    private const int ColorsOfAPicture = 500;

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
        // The launcher's own needs, and nothing else.
        using var tools = new TemporaryFolder();
        foreach (string tool in new[] { "sh", "readlink", "dirname" })
            File.CreateSymbolicLink(tools.PathOf(tool), Which(tool));
        using var game = new GameProcess(display: null, Launcher, ["--version"], ("PATH", tools.Root));

        var ending = game.WaitForEnd();

        Assert.Equal((0, "", Application.Version), (ending.ExitCode, ending.Errors, ending.Output.Trim()));
    }

    [PackageTheory]
    [InlineData("libSkiaSharp.so")]
    [InlineData("libSDL3.so")]
    public void A_package_that_lacks_a_native_library_names_it_in_one_line(string library)
    {
        string path = Path.Join(Top, "lib", library);
        File.Move(path, path + ".aside");
        try
        {
            using var display = VirtualDisplay.Small();
            using var game = new GameProcess(display, Launcher, [], ("XDG_DATA_HOME", home.Root));

            var ending = game.WaitForEnd();

            Assert.NotEqual(0, ending.ExitCode);
            Assert.Contains($"library {library} is missing", Assert.Single(ending.Errors.TrimEnd().Split('\n')));
        }
        finally
        {
            File.Move(path + ".aside", path);
        }
    }

    [PackageFact]
    public void The_package_plays_from_a_folder_that_it_cannot_write_and_saves_in_the_users_own()
    {
        string before = Listing(Top);
        SetWritable(Top, false);
        try
        {
            using var display = VirtualDisplay.Small();
            using var game = new GameProcess(display, Launcher, [], ("XDG_DATA_HOME", home.Root));
            game.WaitUntil(() =>
                display.CountColors() > ColorsOfAPicture && File.Exists(Path.Join(SaveFolder, "prefs.json"))
            );

            Assert.Equal((0, ""), (game.EndWith("TERM") is var ending ? (ending.ExitCode, ending.Errors) : default));
        }
        finally
        {
            SetWritable(Top, true);
        }

        // The test may run as root, whom no mode stops.
        Assert.Equal(before, Listing(Top));
    }

    private static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Select(folder => Path.Join(folder, tool))
            .First(File.Exists);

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
