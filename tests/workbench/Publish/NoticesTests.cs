/*
 * Holds the third-party notices against what the packages really carry. One test goes through each
 * package's program files and looks for them in the "Files: " lines of its notices; the other
 * merges the notices of all packages and compares the result with the copy in the repository.
 */
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

[Collection(nameof(PublishedPackages))]
public sealed class NoticesTests(PublishedPackages packages)
{
    // The parts that the game is built on, by the names under which the notices give them.
    private static readonly string[] known =
    [
        ".NET runtime",
        "SDL",
        "ppy.SDL3-CS",
        "SkiaSharp",
        "HarfBuzzSharp",
        "Silk.NET.OpenGL",
        "Svg.Skia",
        "System.CommandLine",
    ];

    public static TheoryData<string> Systems => [.. Package.All.Select(package => package.System)];

    [PackageTheory]
    [MemberData(nameof(Systems))]
    public void Every_library_that_a_package_carries_is_named_in_its_notices_with_its_licence(string system)
    {
        var package = Package.All.Single(package => package.System == system);
        string top = packages.Unpacked(system);
        // The forms differ in layout: Windows keeps programs and notices together, while macOS and
        // Linux keep them in separate folders.
        var (game, notices) = package.Form switch
        {
            PackageForm.Windows => (top, top),
            PackageForm.MacOS => (Path.Join(top, "Contents", "MacOS"), Path.Join(top, "Contents", "Resources")),
            _ => (Path.Join(top, "lib"), top),
        };
        string text = File.ReadAllText(Path.Join(notices, ThirdPartyNotices.FileName));
        var named = text.Split('\n')
            .Where(line => line.StartsWith("Files: ", StringComparison.Ordinal))
            .SelectMany(line => line["Files: ".Length..].Split(", "))
            .ToHashSet();

        var unnamed = Directory
            .EnumerateFiles(game)
            .Select(Path.GetFileName)
            .Where(name => IsProgram(name!) && !IsOurOwn(name!) && !named.Contains(name!));

        Assert.Empty(unnamed);
        // The line break before and the space after make the name open a line and stand whole, so
        // "ppy.SDL3-CS" does not pass for "SDL".
        Assert.All(known, name => Assert.Contains($"\n{name} ", text));
        // SkiaSharp's own notices name what its native library holds.
        Assert.Contains("# HarfBuzz", text);
        Assert.Contains("# skia", text);
        Assert.DoesNotContain("{Copyright}", text);
    }

    [PackageFact]
    public void The_repositorys_notices_are_those_of_all_the_packages_as_now_built()
    {
        var all = Package.All.Select(package => (package.System, packages.NoticesOf(package.System)));

        // The comparison is exact, so a library added, dropped or updated in a package fails here
        // until the repository's file is written anew.
        Assert.Equal(
            ThirdPartyNotices.Text(ThirdPartyNotices.Merge(all)),
            File.ReadAllText(Path.Join(Repository.Root, ThirdPartyNotices.FileName))
        );
    }

    // Libraries, and the programs that have no extension: the runtime's host and its crash dumper.
    private static bool IsProgram(string name) =>
        Path.GetExtension(name) is ".dll" or ".so" or ".dylib" or ".exe" or "";

    /// <summary>
    /// The case matters: "sevenfold.dll" is matched whole, the other assemblies by their
    /// capitalised prefix.
    /// </summary>
    private static bool IsOurOwn(string name) =>
        name == "sevenfold.dll" || name.StartsWith("Sevenfold.", StringComparison.Ordinal);
}
