namespace Framework;

/// <summary>Fetches files by URL. A target is replaced only by a whole, successful body.</summary>
public interface IFileDownloader
{
    const float DefaultOvertime = 50;

    /// <param name="overtimeTime">Seconds of game time after which the download fails.</param>
    IProgressResult<ProgressInfo, FileInfo> DownloadFileAsync(
        string path,
        string fileName,
        float overtimeTime = DefaultOvertime
    );

    /// <inheritdoc cref="DownloadFileAsync(string, string, float)"/>
    IProgressResult<ProgressInfo, FileInfo> DownloadFileAsync(
        string path,
        FileInfo fileInfo,
        float overtimeTime = DefaultOvertime
    );

    /// <summary>Fetches the files that are missing, without a time limit. The first failure ends the batch.</summary>
    IProgressResult<ProgressInfo, ResourceInfo[]> DownloadFileAsync(ResourceInfo[] infos);
}
