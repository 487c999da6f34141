using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Sevenfold.Workbench.Publish;

/// <summary>The notices of the software of others that a package carries: each licence asks that its text and the
/// copyright go with every copy.</summary>
/// <remarks>What a package carries is read from the game's list of its dependencies, and what each of them is from
/// the NuGet package that it came from, wherever the restore put it: its name, version, copyright and licence, and the
/// notices of what it holds in turn. Several packages carry the same long notices, so each text stands once in the
/// file, with the names of the parts that carry it.</remarks>
public static partial class ThirdPartyNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string Rule = "================================================================================";
    private const string ThinRule = "--------------------------------------------------------------------------------";
    private const string SectionEnd = "# END: ";
    private const int MinimumBanner = 20;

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
    /// <param name="Texts">The licence's text, followed by the notices of what the part holds in turn (one text to
    /// each library, where the notices are in sections), each with its lines ended alike, so that the same text from
    /// two packages is one.</param>
    public sealed record Component(
        string Name,
        string Version,
        string Copyright,
        string Licence,
        IReadOnlyList<string> Texts,
        IReadOnlyList<string> Files
    )
    {
        public string Title => Name + " " + Version;
    }

    /// <summary>A native library that a NuGet package carries under a licence of its own, besides its binding's.</summary>
    /// <param name="VersionPattern">Finds the library's version among its strings.</param>
    /// <param name="CopyrightFile">The build of the library, in the package, whose version resource states its
    /// copyright.</param>
    private sealed record BundledLibrary(
        string Package,
        string FileStem,
        string Name,
        string Licence,
        Regex VersionPattern,
        string CopyrightFile
    );

    // The binding's package holds no text of the window library's licence. Of its builds, only the Windows one states
    // the library's copyright, in its version resource, and the package carries that build for every system.
    private static readonly BundledLibrary[] bundled =
    [
        new("ppy.SDL3-CS", "SDL3", "SDL", "Zlib", SdlVersion(), "runtimes/win-x64/native/SDL3.dll"),
    ];

    /// <summary>Reads what the published game carries.</summary>
    /// <param name="game">The folder that the publish wrote, with the game's list of dependencies.</param>
    /// <param name="executable">The program that starts the runtime, which comes from the runtime's own packs.</param>
    /// <param name="restoreRecord">The restore's record of the packages that the publish used, which says in which
    /// folders it found them.</param>
    /// <exception cref="InvalidOperationException">A dependency is in none of the restore's folders, or has no
    /// licence that can be told.</exception>
    public static IReadOnlyList<Component> Of(DirectoryInfo game, string executable, FileInfo restoreRecord)
    {
        var packages = PackageFolders.Read(restoreRecord);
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
            string folder = packages.Of(type == "runtimepack" ? id["runtimepack.".Length..] : id, version);
            var own = bundled.Where(library => library.Package == id).ToList();
            var bundledFiles = files.Where(file => own.Any(library => IsFileOf(file, library))).ToList();
            components.Add(FromPackage(folder, files.Except(bundledFiles).ToList()));
            components.AddRange(
                own.SelectMany(library =>
                    bundledFiles
                        .Where(file => IsFileOf(file, library))
                        .Select(file => FromLibrary(library, folder, game, file))
                )
            );
        }
        return [.. components.OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)];
    }

    /// <summary>The file that a player reads: the parts, then each of their texts once.</summary>
    public static string Text(IEnumerable<Component> components)
    {
        var parts = components.ToList();
        // Numbered in the order in which the list of parts first names them.
        var texts = parts
            .SelectMany(part => part.Texts.Select(body => (Body: body, Part: part.Title)))
            .GroupBy(text => text.Body, StringComparer.Ordinal)
            .Select((text, index) => (Number: index + 1, text.Key, Carriers: text.Select(t => t.Part).Distinct()))
            .ToList();
        var numbers = texts.ToDictionary(text => text.Key, text => text.Number, StringComparer.Ordinal);

        var file = new StringBuilder();
        file.AppendLine(
                "Sevenfold Keep carries the software of others listed below. Each part is under its own licence,"
            )
            .AppendLine("whose text and copyright follow, as the licence asks of every copy of the game. The texts")
            .AppendLine("come after the list, each once, with the names of the parts that carry it.")
            .AppendLine();
        foreach (var part in parts)
        {
            file.AppendLine(Rule)
                .AppendLine(part.Title)
                .AppendLine(part.Copyright)
                .AppendLine("Licence: " + part.Licence)
                .AppendLine(
                    "Texts: "
                        + string.Join(
                            ", ",
                            part.Texts.Select(body => numbers[body].ToString(CultureInfo.InvariantCulture))
                        )
                )
                .AppendLine("Files: " + string.Join(", ", part.Files));
        }
        foreach (var (number, body, carriers) in texts)
        {
            file.AppendLine()
                .AppendLine(Rule)
                .AppendLine(
                    "Text "
                        + number.ToString(CultureInfo.InvariantCulture)
                        + ", carried by "
                        + string.Join(", ", carriers)
                )
                .AppendLine(ThinRule)
                .AppendLine(body);
        }
        return file.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>One list for several packages: a part that they share is named once, with the files of each.</summary>
    /// <param name="packages">Each package's parts, by the name of its system.</param>
    public static IReadOnlyList<Component> Merge(
        IEnumerable<(string System, IReadOnlyList<Component> Parts)> packages
    ) =>
        [
            .. packages
                .SelectMany(package => package.Parts.Select(part => (package.System, Part: part)))
                .GroupBy(entry => (entry.Part.Name, entry.Part.Version, Texts: string.Join('\0', entry.Part.Texts)))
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

        var texts = new List<string> { Normal(text) };
        texts.AddRange(
            noticeFiles
                .Select(name => Path.Join(folder, name))
                .Where(File.Exists)
                .Take(1)
                .Select(File.ReadAllText)
                .SelectMany(SectionsOf)
        );
        return new(NameOf(id), Read("version"), copyright, licenceName, texts, files);
    }

    // Where a notices file closes the section of each library that it names with "# END: name" and a rule, as the
    // native builds of SkiaSharp and HarfBuzzSharp do, it is split there: the two share most of their sections.
    private static IEnumerable<string> SectionsOf(string notices)
    {
        var lines = Normal(notices).Split('\n');
        int start = 0;
        for (int end = 1; end < lines.Length; end++)
        {
            if (!lines[end - 1].StartsWith(SectionEnd, StringComparison.Ordinal) || !IsBanner(lines[end]))
                continue;
            yield return Normal(string.Join('\n', lines[start..(end + 1)]));
            start = end + 1;
        }
        if (string.Join('\n', lines[start..]) is { Length: > 0 } rest && !string.IsNullOrWhiteSpace(rest))
            yield return Normal(rest);
    }

    private static bool IsBanner(string line) =>
        line.Length >= MinimumBanner && line.All(character => character == '#');

    // A package made on Windows ends its lines there as Windows does.
    private static string Normal(string text) => text.ReplaceLineEndings("\n").Trim();

    // The runtime's packs are named for each system; the player knows them as one.
    private static string NameOf(string id) =>
        id.StartsWith("Microsoft.NETCore.App.Runtime.", StringComparison.Ordinal) ? ".NET runtime" : id;

    private static Component FromLibrary(BundledLibrary library, string packageFolder, DirectoryInfo game, string file)
    {
        string version = VersionOf(library, Path.Join(game.FullName, file));
        string declaring = Path.Join(packageFolder, library.CopyrightFile);
        if (VersionOf(library, declaring) != version)
            throw new InvalidOperationException($"{declaring} is not the same version of {library.Name} as {file}.");
        string copyright = VersionResource.LegalCopyright(declaring)
            ?? throw new InvalidOperationException($"{declaring} does not state the copyright of {library.Name}.");
        return new(
            library.Name,
            version,
            copyright,
            library.Licence,
            [Normal(FromTemplate(library.Licence, copyright, library.Name))],
            [file]
        );
    }

    private static string VersionOf(BundledLibrary library, string file)
    {
        var version = library.VersionPattern.Match(Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        return version.Success
            ? version.Groups[1].Value
            : throw new InvalidOperationException($"{file} does not say which version of {library.Name} it is.");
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

    [GeneratedRegex(@"SDL-(\d+\.\d+\.\d+)")]
    private static partial Regex SdlVersion();
}
