namespace Framework;

// The texts of paths; nothing here touches the disk. A path's standard form is trimmed and has forward slashes only.
public static partial class IOExtension
{
    private const char Slash = '/';
    private const char Backslash = '\\';

    /// <summary>The folder that holds the shipped folder.</summary>
    public static string projectPath => Application.ShippedFolder.GetDirectoryName();

    public static string MakePathStandard(this string path) => WithSlashes(path.Trim());

    public static string CombinePath(this string selfPath, string toCombinePath) =>
        Path.Combine(selfPath, toCombinePath);

    public static string Combine(params string[] paths) => Path.Combine(paths).MakePathStandard();

    /// <exception cref="ArgumentException">The path has no folder part.</exception>
    public static string GetDirectoryName(this string fileName) =>
        fileName.MakePathStandard().GetDirPath() is [.. var folder, Slash]
            ? folder
            : throw new ArgumentException($"The path {fileName} has no folder part.", nameof(fileName));

    public static string GetFileName(this string path, char separator) => path.MakePathStandard().Split(separator)[^1];

    public static string GetFileName(this string absOrAssetsPath) => WithSlashes(absOrAssetsPath).LastWord();

    public static string GetFilePathWithoutExtention(this string fileName) =>
        fileName[..^fileName.GetFileExtendName().Length];

    public static string GetFileNameWithoutExtention(this string fileName, char separator = Slash) =>
        fileName.GetFileName(separator).GetFilePathWithoutExtention();

    public static string GetFileNameWithoutExtend(this string absOrAssetsPath) =>
        absOrAssetsPath.GetFileName().GetFilePathWithoutExtention();

    /// <summary>The file name from its last dot on; a dot in a folder's name is no extension.</summary>
    public static string GetFileExtendName(this string absOrAssetsPath)
    {
        string name = absOrAssetsPath.GetFileName();
        return name.LastIndexOf('.') is >= 0 and var dot ? name[dot..] : "";
    }

    /// <summary>The path up to and including its last slash.</summary>
    public static string GetDirPath(this string absOrAssetsPath) =>
        WithSlashes(absOrAssetsPath)[..^absOrAssetsPath.GetFileName().Length];

    /// <summary>The last part of the path, not counting a closing slash.</summary>
    public static string GetLastDirName(this string absOrAssetsPath) =>
        (absOrAssetsPath is [.. var trimmed, Slash or Backslash] ? trimmed : absOrAssetsPath).GetFileName();

    public static string GetPathParentFolder(this string? path) => Path.GetDirectoryName(path) ?? "";

    /// <summary>The address from which a loader reads a shipped file.</summary>
    public static string GetStreamPath(this string fileName) =>
        $"{(FApplication.CurrentPlatform == PlatformKind.Android ? "" : "file://")}{Application.ShippedFolder}/{fileName}";

    /// <summary>An absolute path as one within <see cref="projectPath"/>.</summary>
    public static string ConvertAbstractToAssetPath(this string path) =>
        path.MakePathStandard().RemoveString(projectPath + Slash).MakePathStandard();

    public static string ConvertAbstractToAssetPathWithoutExtention(this string path) =>
        path.ConvertAbstractToAssetPath().GetFilePathWithoutExtention();

    /// <summary>A path within <see cref="projectPath"/> as an absolute one.</summary>
    public static string ConvertAssetPathToAbstractPath(this string path) =>
        Combine(projectPath, path.MakePathStandard());

    public static string ConvertAssetPathToAbstractPathWithoutExtention(this string path) =>
        path.ConvertAssetPathToAbstractPath().GetFilePathWithoutExtention();

    /// <summary>Resolves "." and ".." between forward slashes, and only then turns backslashes into those.</summary>
    /// <remarks>It is no extension method, since a text's own Normalize would always win.</remarks>
    public static string Normalize(string path)
    {
        List<string> kept = [];
        foreach (string part in path.Replace("/./", "/").Split(Slash))
        {
            if (part == "..")
                GoUp(kept);
            else
                kept.Add(part);
        }
        return kept is [""] && path.Length > 0 ? "/" : WithSlashes(kept.Join("/"));
    }

    private static void GoUp(List<string> parts)
    {
        while (parts is [.., "."])
            parts.RemoveAt(parts.Count - 1);

        if (parts is [] or [.., ".."])
            parts.Add("..");
        // The root is its own parent.
        else if (parts is not [""])
            parts.RemoveAt(parts.Count - 1);
    }

    private static string WithSlashes(string path) => path.Replace(Backslash, Slash);
}
