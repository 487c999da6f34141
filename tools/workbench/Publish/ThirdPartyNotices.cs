using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Sevenfold.Workbench.Publish;

/// <summary>The notices of the software of others that a package carries: each licence asks that its text and the
/// copyright go with every copy.</summary>
/// <remarks>What a package carries is read from the game's list of its dependencies, and what each of them is from
/// the NuGet package that it came from: its name, version, copyright and licence, and the notices of what it holds in
/// turn.</remarks>
public static partial class ThirdPartyNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string Rule = "================================================================================";
    private const string ThinRule = "--------------------------------------------------------------------------------";

    // Files that a package folder may hold besides its licence, with the notices of what it holds in turn.
    private static readonly string[] noticeFiles = ["THIRD-PARTY-NOTICES.txt", "THIRD-PARTY-NOTICES.TXT"];
    private static readonly string[] licenceFiles =
    [
        "LICENSE.txt",
        "LICENSE.TXT",
        "LICENSE.md",
        "LICENSE",
        "License.txt",
    ];

    private static string LicenceTemplates => Path.Join(Repository.Root, "tools", "workbench", "Publish", "Licences");

    /// <summary>What one part of the package is, and the files of the package that came with it.</summary>
    /// <param name="Licence">The licence's SPDX name, or the name of the file in which it came.</param>
    /// <param name="Text">The licence's text, followed by the notices of what the part holds in turn.</param>
    public sealed record Component(
        string Name,
        string Version,
        string Copyright,
        string Licence,
        string Text,
        IReadOnlyList<string> Files
    );

    /// <summary>A native library that a NuGet package carries under a licence of its own, besides its binding's.</summary>
    /// <param name="VersionPattern">Finds the library's version among its strings.</param>
    private sealed record BundledLibrary(
        string Package,
        string FileStem,
        string Name,
        string Copyright,
        string Licence,
        Regex VersionPattern
    );

    // The binding's package holds no text of the window library's licence, and the library names no copyright.
    private static readonly BundledLibrary[] bundled =
    [
        new(
            "ppy.SDL3-CS",
            "SDL3",
            "SDL",
            "Copyright (C) 1997-2026 Sam Lantinga <slouken@libsdl.org>",
            "Zlib",
            SdlVersion()
        ),
    ];

    /// <summary>Reads what the published game carries.</summary>
    /// <param name="game">The folder that the publish wrote, with the game's list of dependencies.</param>
    /// <param name="executable">The program that starts the runtime, which comes from the runtime's own packs.</param>
    /// <exception cref="InvalidOperationException">A dependency has no licence that can be told.</exception>
    public static IReadOnlyList<Component> Of(DirectoryInfo game, string executable)
    {
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Join(game.FullName, "sevenfold.deps.json")));
        var root = dependencies.RootElement;
        var target = root.GetProperty("targets").EnumerateObject().Last().Value;
        var libraries = root.GetProperty("libraries");
        var components = new List<Component>();
        foreach (var library in target.EnumerateObject())
        {
            string type = libraries.GetProperty(library.Name).GetProperty("type").GetString()!;
            if (type == "project")
                continue;

            var files = FilesOf(library.Value).Where(file => File.Exists(Path.Join(game.FullName, file))).ToList();
            if (type == "runtimepack")
                files.Add(executable);
            if (files.Count == 0)
                continue;

            var (id, version) = Split(library.Name);
            string folder = PackageFolder(type == "runtimepack" ? id["runtimepack.".Length..] : id, version);
            var own = bundled.Where(library => library.Package == id).ToList();
            var bundledFiles = files.Where(file => own.Any(library => IsFileOf(file, library))).ToList();
            components.Add(FromPackage(folder, files.Except(bundledFiles).ToList()));
            components.AddRange(
                own.SelectMany(library =>
                    bundledFiles.Where(file => IsFileOf(file, library)).Select(file => FromLibrary(library, game, file))
                )
            );
        }
        return [.. components.OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>The file that a player reads.</summary>
    public static string Text(IEnumerable<Component> components)
    {
        var text = new StringBuilder();
        text.AppendLine(
                "Sevenfold Keep carries the software of others listed below. Each part is under its own licence,"
            )
            .AppendLine("whose text and copyright follow, as the licence asks of every copy of the game.")
            .AppendLine();
        foreach (var component in components)
        {
            text.AppendLine(Rule)
                .AppendLine(component.Name + " " + component.Version)
                .AppendLine(component.Copyright)
                .AppendLine("Licence: " + component.Licence)
                .AppendLine("Files: " + string.Join(", ", component.Files))
                .AppendLine(ThinRule)
                .AppendLine(component.Text.ReplaceLineEndings("\n").Trim())
                .AppendLine();
        }
        return text.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>One list for several packages: a part that they share is named once, with the files of each.</summary>
    /// <param name="packages">Each package's parts, by the name of its system.</param>
    public static IReadOnlyList<Component> Merge(
        IEnumerable<(string System, IReadOnlyList<Component> Parts)> packages
    ) =>
        [
            .. packages
                .SelectMany(package => package.Parts.Select(part => (package.System, Part: part)))
                .GroupBy(entry => (entry.Part.Name, entry.Part.Version, entry.Part.Text))
                .Select(group =>
                    group.First().Part with
                    {
                        Files =
                        [
                            .. group
                                .GroupBy(entry => string.Join(", ", entry.Part.Files))
                                .Select(files =>
                                    $"{files.Key} ({string.Join(", ", files.Select(entry => entry.System))})"
                                ),
                        ],
                    }
                )
                .OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)
                .ThenBy(component => component.Version, StringComparer.Ordinal),
        ];

    private static IEnumerable<string> FilesOf(JsonElement library) =>
        new[] { "runtime", "native" }
            .Where(kind => library.TryGetProperty(kind, out _))
            .SelectMany(kind => library.GetProperty(kind).EnumerateObject())
            .Select(file => Path.GetFileName(file.Name));

    private static (string Id, string Version) Split(string library)
    {
        int slash = library.LastIndexOf('/');
        return (library[..slash], library[(slash + 1)..]);
    }

    private static bool IsFileOf(string file, BundledLibrary library) =>
        Path.GetFileNameWithoutExtension(file).EndsWith(library.FileStem, StringComparison.Ordinal);

    private static Component FromPackage(string folder, IReadOnlyList<string> files)
    {
        var nuspec = XDocument.Load(Directory.EnumerateFiles(folder, "*.nuspec").Single());
        string Read(string name) =>
            nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim() ?? "";
        var licence = nuspec.Descendants().FirstOrDefault(element => element.Name.LocalName == "license");
        string id = Read("id");
        string? licenceFile =
            licence?.Attribute("type")?.Value == "file"
                ? Path.Join(folder, licence.Value)
                : licenceFiles.Select(name => Path.Join(folder, name)).FirstOrDefault(File.Exists);
        string copyright = Read("copyright") is { Length: > 0 } given
            ? given
            : CopyrightIn(licenceFile) ?? $"Copyright (c) {Read("authors")}";

        string text;
        string licenceName;
        if (licenceFile is not null && File.Exists(licenceFile))
        {
            text = File.ReadAllText(licenceFile);
            licenceName =
                licence?.Attribute("type")?.Value == "expression" ? licence.Value : Path.GetFileName(licenceFile);
        }
        else if (licence?.Attribute("type")?.Value == "expression")
        {
            licenceName = licence.Value;
            text = FromTemplate(licenceName, copyright, id);
        }
        else
        {
            throw new InvalidOperationException($"The package {id} names no licence that its notice could give.");
        }

        foreach (string notices in noticeFiles.Select(name => Path.Join(folder, name)).Where(File.Exists).Take(1))
            text += "\n\n" + File.ReadAllText(notices);
        return new(NameOf(id), Read("version"), copyright, licenceName, text, files);
    }

    // The runtime's packs are named for each system; the player knows them as one.
    private static string NameOf(string id) =>
        id.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal) ? ".NET runtime" : id;

    private static Component FromLibrary(BundledLibrary library, DirectoryInfo game, string file)
    {
        string strings = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Join(game.FullName, file)));
        var version = library.VersionPattern.Match(strings);
        if (!version.Success)
            throw new InvalidOperationException($"{file} does not say which version of {library.Name} it is.");
        return new(
            library.Name,
            version.Groups[1].Value,
            library.Copyright,
            library.Licence,
            FromTemplate(library.Licence, library.Copyright, library.Name),
            [file]
        );
    }

    private static string FromTemplate(string licence, string copyright, string part)
    {
        string template = Path.Join(LicenceTemplates, licence + ".txt");
        if (!File.Exists(template))
            throw new InvalidOperationException($"There is no text of the licence {licence} that {part} is under.");
        return File.ReadAllText(template).Replace("{Copyright}", copyright);
    }

    private static string? CopyrightIn(string? licenceFile) =>
        licenceFile is not null && File.Exists(licenceFile)
            ? File.ReadLines(licenceFile)
                .Select(line => line.Trim())
                .FirstOrDefault(line => line.StartsWith("Copyright", StringComparison.OrdinalIgnoreCase))
            : null;

    private static string PackageFolder(string id, string version)
    {
        string packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        string folder = Path.Join(packages, id.ToLowerInvariant(), version.ToLowerInvariant());
        return Directory.Exists(folder)
            ? folder
            : throw new InvalidOperationException($"The package {id} {version} is not in {packages}.");
    }

    [GeneratedRegex(@"SDL-(\d+\.\d+\.\d+)")]
    private static partial Regex SdlVersion();
}
