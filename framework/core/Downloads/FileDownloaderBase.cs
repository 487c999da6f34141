namespace Framework;

/// <summary>What downloaders share: the limit on parallel requests, and targets given by name.</summary>
public abstract class FileDownloaderBase(int? maxTaskCount = null) : IFileDownloader
{
    private int _maxTaskCount = LimitFor(maxTaskCount ?? 0);

    /// <summary>How many files of a batch are fetched at once; zero or less sets twice the number of processors.</summary>
    public virtual int MaxTaskCount
    {
        get => _maxTaskCount;
        set => _maxTaskCount = LimitFor(value);
    }

    public virtual IProgressResult<ProgressInfo, FileInfo> DownloadFileAsync(
        string path,
        string fileName,
        float overtimeTime = IFileDownloader.DefaultOvertime
    )
    {
        if (fileName.StartsWith(FApplication.PathPrefix, StringComparison.Ordinal))
            fileName = fileName.RemoveString(FApplication.PathPrefix);
        return DownloadFileAsync(path, new FileInfo(fileName), overtimeTime);
    }

    public abstract IProgressResult<ProgressInfo, FileInfo> DownloadFileAsync(
        string path,
        FileInfo fileInfo,
        float overtimeTime = IFileDownloader.DefaultOvertime
    );

    public abstract IProgressResult<ProgressInfo, ResourceInfo[]> DownloadFileAsync(ResourceInfo[] infos);

    private static int LimitFor(int wanted) => wanted > 0 ? wanted : Environment.ProcessorCount * 2;
}
