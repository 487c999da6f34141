namespace Sevenfold.Workbench.Publish;

/// <summary>What a player of one system downloads: the game with its runtime, in that system's usual form.</summary>
/// <param name="System">The system and processor, as players name them: "windows-x64".</param>
/// <param name="RuntimeIdentifier">The same, as .NET names it: "win-x64".</param>
public sealed record Package(string System, string RuntimeIdentifier, PackageForm Form)
{
    public const string GameName = "sevenfold-keep";

    public static readonly IReadOnlyList<Package> All =
    [
        new("windows-x64", "win-x64", PackageForm.Windows),
        new("macos-arm64", "osx-arm64", PackageForm.MacOS),
        new("macos-x64", "osx-x64", PackageForm.MacOS),
        new("linux-x64", "linux-x64", PackageForm.Linux),
        new("linux-arm64", "linux-arm64", PackageForm.Linux),
    ];

    /// <summary>The native libraries that the game loads, as this system names their files.</summary>
    public IReadOnlyList<string> NativeLibraries =>
        Form switch
        {
            PackageForm.Windows => ["SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll"],
            PackageForm.MacOS => ["libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib"],
            _ => ["libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so"],
        };

    /// <summary>The folder that the archive unpacks to, which holds the whole game.</summary>
    public string TopFolder =>
        Form switch
        {
            PackageForm.Windows => "Sevenfold Keep",
            PackageForm.MacOS => "Sevenfold Keep.app",
            _ => GameName,
        };

    public string ArchiveName(string version) =>
        $"{GameName}-{version}-{System}{(Form == PackageForm.Linux ? ".tar.gz" : ".zip")}";

    /// <summary>Finds packages by their names, in either form; all of them for none.</summary>
    public static IReadOnlyList<Package> Named(IReadOnlyCollection<string> names) =>
        names.Count == 0 ? All : [.. All.Where(package => names.Any(package.IsNamed))];

    public bool IsNamed(string name) =>
        name.Equals(System, StringComparison.OrdinalIgnoreCase)
        || name.Equals(RuntimeIdentifier, StringComparison.OrdinalIgnoreCase);
}

/// <summary>How a system expects a game to be laid out.</summary>
public enum PackageForm
{
    /// <summary>A folder with the executable and everything beside it, in a zip.</summary>
    Windows,

    /// <summary>An application bundle, in a zip.</summary>
    MacOS,

    /// <summary>A folder with a launcher script and a desktop entry, the game below it, in a gzipped tar.</summary>
    Linux,
}
