namespace Framework;

/// <summary>Operations on folders, files and the texts of paths. The file system's errors pass to the caller.</summary>
public static partial class IOExtension
{
    /// <returns>The path it was given.</returns>
    public static string CreateDirIfNotExists(this string dirFullPath)
    {
        Directory.CreateDirectory(dirFullPath);
        return dirFullPath;
    }

    public static void MakeDirectoryExist(this string path) => path.CreateDirIfNotExists();

    public static void MakeFileDirectoryExist(this string path) => new FileInfo(path).Directory?.Create();

    public static void DeleteDirIfExists(this string dirFullPath)
    {
        if (Directory.Exists(dirFullPath))
            Directory.Delete(dirFullPath, recursive: true);
    }

    /// <summary>Leaves the folder in being and empty, whether or not it was there.</summary>
    public static void EmptyDirIfExists(this string dirFullPath)
    {
        dirFullPath.DeleteDirIfExists();
        dirFullPath.MakeDirectoryExist();
    }

    /// <returns>Whether there was a file.</returns>
    public static bool DeleteFileIfExists(this string fileFullPath)
    {
        if (!File.Exists(fileFullPath))
            return false;

        File.Delete(fileFullPath);
        return true;
    }

    /// <summary>Writes UTF-8 without a byte-order mark. An old file is replaced in one step, and survives a failure.</summary>
    public static void SaveText(this string text, string path)
    {
        string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.WriteAllText(temporary, text);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            temporary.DeleteFileIfExists();
        }
    }

    public static string ReadText(this string fileFullPath) => File.ReadAllText(fileFullPath);

    public static string ReadText(this FileInfo file) => file.FullName.ReadText();

    /// <summary>The full paths of a folder's own files, then of those below it. A missing folder has none.</summary>
    /// <param name="suffix">How a path must end, in any letter case.</param>
    public static List<string> GetDirSubFilePathList(
        this string dirABSPath,
        bool isRecursive = true,
        string suffix = ""
    )
    {
        var folder = new DirectoryInfo(dirABSPath);
        if (!folder.Exists)
            return [];

        var own = folder
            .GetFiles()
            .Select(file => file.FullName)
            .Where(path => path.EndsWith(suffix, StringComparison.CurrentCultureIgnoreCase));
        var children = isRecursive ? folder.GetDirectories() : [];
        return [.. own, .. children.SelectMany(child => child.FullName.GetDirSubFilePathList(isRecursive, suffix))];
    }

    public static List<string> GetDirSubDirNameList(this string dirABSPath) =>
        [.. new DirectoryInfo(dirABSPath).GetDirectories().Select(child => child.Name)];

    /// <summary>Logs a few of the operations at work.</summary>
    public static void Example() =>
        Report.Info(Normalize(Combine("art", "icons", "..", "logo.svg")).GetFileExtendName());
}
