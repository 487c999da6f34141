namespace Framework;

/// <summary>One file of a batch: where it comes from and where it goes.</summary>
public class ResourceInfo(string path, FileInfo fileInfo, long fileSize = ResourceInfo.UnknownSize)
{
    public const long UnknownSize = -1;

    public ResourceInfo(string path, string filePath, long fileSize = UnknownSize)
        : this(path, new FileInfo(filePath), fileSize) { }

    /// <summary>The URL.</summary>
    public string Path { get; set; } = path;

    public FileInfo FileInfo { get; set; } = fileInfo;

    /// <summary>In bytes; a batch asks the server for one that is unknown.</summary>
    public long FileSize { get; set; } = fileSize;
}
