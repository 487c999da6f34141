namespace Framework;

/// <summary>Searching folders, copying files and shortening paths. Safe on any thread.</summary>
public static class FileHelper
{
    private const int ChunkSize = 32768;
    private const string AnyName = "*";

    /// <summary>Visits the matching files of a folder, then every file below it. A missing folder has none.</summary>
    public static void DeepSearchDirFiles(string dirPath, Action<FileInfo>? action, string pattern = AnyName)
    {
        var folder = new DirectoryInfo(dirPath);
        if (!folder.Exists)
            return;

        foreach (var file in folder.GetFiles(pattern))
            action?.Invoke(file);
        foreach (var child in folder.GetDirectories())
            DeepSearchDirFiles(child.FullName, action);
    }

    /// <summary>Appends the full paths of the matching files in a folder and below it.</summary>
    public static void DeepSearchDirFiles(string dirPath, ref List<string> fileNames, string pattern = AnyName)
    {
        var folder = new DirectoryInfo(dirPath);
        fileNames.AddRange(folder.GetFiles(pattern).Select(file => file.FullName));
        foreach (var child in folder.GetDirectories())
            DeepSearchDirFiles(child.FullName, ref fileNames, pattern);
    }

    /// <summary>Copies a file in chunks, replacing all of what the destination held.</summary>
    public static void CopyFileStreaming(string from, string to)
    {
        using var source = File.OpenRead(from);
        using var destination = File.Create(to);
        source.CopyTo(destination, ChunkSize);
    }

    /// <summary>The path without any occurrence of the folder, and without a leading separator.</summary>
    public static string GetRelativePath(string currentPath, string fromDirectory)
    {
        ArgumentNullException.ThrowIfNull(fromDirectory);
        ArgumentNullException.ThrowIfNull(currentPath);
        if (!currentPath.Contains(fromDirectory, StringComparison.Ordinal))
            throw new ArgumentException($"路径出错 {currentPath}   {fromDirectory}");

        string relative = currentPath.RemoveString(fromDirectory);
        return relative is ['/' or '\\', .. var rest] ? rest : relative;
    }
}
