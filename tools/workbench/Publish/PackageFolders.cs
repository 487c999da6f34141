using System.Text.Json;

namespace Sevenfold.Workbench.Publish;

/// <summary>Where the restore found each NuGet package that a build used, as its own record says.</summary>
/// <remarks>A machine may keep its packages anywhere: in a folder that its NuGet settings or the environment name, or
/// in a fallback folder besides, so the default folder is not where to look.</remarks>
public sealed class PackageFolders
{
    private readonly IReadOnlyList<string> roots;
    private readonly Dictionary<string, string> paths;

    private PackageFolders(IReadOnlyList<string> roots, Dictionary<string, string> paths)
    {
        this.roots = roots;
        this.paths = paths;
    }

    /// <param name="record">The restore's <c>project.assets.json</c>.</param>
    public static PackageFolders Read(FileInfo record)
    {
        if (!record.Exists)
            throw new InvalidOperationException($"There is no record of a restore at {record.FullName}.");
        using var assets = JsonDocument.Parse(File.ReadAllText(record.FullName));
        var root = assets.RootElement;
        var paths = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var library in root.GetProperty("libraries").EnumerateObject())
        {
            if (library.Value.TryGetProperty("path", out var path))
                paths[library.Name] = path.GetString()!;
        }
        return new([.. root.GetProperty("packageFolders").EnumerateObject().Select(folder => folder.Name)], paths);
    }

    /// <summary>The folder of one package.</summary>
    /// <remarks>A runtime pack is downloaded beside the packages, under the same layout, but the record lists it
    /// among what was asked for rather than among its libraries.</remarks>
    /// <exception cref="InvalidOperationException">The package is in none of the restore's folders.</exception>
    public string Of(string id, string version)
    {
        string path = paths.GetValueOrDefault(
            id + "/" + version,
            Path.Join(id.ToLowerInvariant(), version.ToLowerInvariant())
        );
        return roots.Select(root => Path.Join(root, path)).FirstOrDefault(Directory.Exists)
            ?? throw new InvalidOperationException(
                $"The package {id} {version} is in none of the restore's folders: {string.Join(", ", roots)}."
            );
    }
}
