namespace Framework;

/// <summary>How far a download of assets has come, with its sizes and speed as text for display.</summary>
public readonly record struct DownloadProgress(
    string DownloadedSize,
    string TotalSize,
    string DownloadSpeed,
    float Progress
);
