/*
 * Searches C# source line by line for string literals that begin with a resource folder, and gives
 * a break for each that matches nothing in the library. A folder that does not exist gives no
 * breaks.
 */
using System.Text.RegularExpressions;

namespace Sevenfold.Workbench.Check;

/// <summary>Looks up the resource paths that code spells out.</summary>
public static partial class SourceCheck
{
    public static IReadOnlyList<Break> Run(ResourceLibrary library, string folder)
    {
        if (!Directory.Exists(folder))
            return [];

        string[] paths = [.. library.Entries.Select(entry => entry.Path)];
        // A whole path must equal a known one, while a beginning needs just one known path that
        // starts with it: "Icons/hero" + id passes if the library has "Icons/hero_1". Case counts
        // in both. Index counts from 0, hence the 1 added for the line.
        return
        [
            .. from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order()
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from literal in PathLiteral().Matches(line.Item)
            let path = literal.Groups["path"].Value
            let isPrefix = path.EndsWith('/') || literal.Groups["more"].Success
            where !paths.Any(known => isPrefix ? known.StartsWith(path, StringComparison.Ordinal) : known == path)
            select new Break(
                Path.GetFileName(file),
                $"line {line.Index + 1}",
                "",
                $"no resource at \"{path}{(isPrefix ? "..." : "")}\""
            ),
        ];
    }

    // A path is only a beginning when a hole or a plus sign follows it.
    [GeneratedRegex(
        """
            "(?<path>(?:UI|Texture|Icons|Perfabs|Effects|Sounds|BehaviorTrees)/[^"{]*)(?:(?<more>\{|"\s*\+)|")
            """
    )]
    private static partial Regex PathLiteral();
}
