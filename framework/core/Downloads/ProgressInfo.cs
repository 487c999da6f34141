using System.Globalization;

namespace Framework;

/// <summary>Units of size, each 1024 times the one before.</summary>
public enum UNIT
{
    BYTE,
    KB,
    MB,
    GB,
}

/// <summary>How far a download has come, and how fast it goes.</summary>
public class ProgressInfo : IMulProgress
{
    private const int BitsPerUnit = 10;

    private static readonly TimeSpan SampleInterval = TimeSpan.FromSeconds(1);

    private readonly TimeProvider clock = Time.WallClock;
    private (long At, long Bytes) latestSample;
    private (long At, long Bytes) earlierSample;
    private float speed;

    public ProgressInfo(long totalSize = 0, long completedSize = 0)
    {
        (TotalSize, CompletedSize) = (totalSize, completedSize);
        earlierSample = latestSample = (clock.GetTimestamp(), completedSize);
    }

    public long TotalSize { get; set; }

    public long CompletedSize { get; set; }

    public int TotalCount { get; set; }

    public int CompletedCount { get; set; }

    public float Progress => TotalSize >= 1 ? Current / Total : 0;

    public float Current => CompletedSize;

    public float Total => TotalSize;

    public float GetTotalSize(UNIT unit = UNIT.BYTE) => InUnit(Total, unit);

    public float GetCompletedSize(UNIT unit = UNIT.BYTE) => InUnit(Current, unit);

    /// <summary>The amount per second, as of the last <see cref="OnUpdate"/>.</summary>
    public float GetSpeed(UNIT unit = UNIT.BYTE) => InUnit(speed, unit);

    /// <summary>Measures the speed anew, over the last one to two seconds so that it reads steadily.</summary>
    public void OnUpdate()
    {
        long now = clock.GetTimestamp();
        if (clock.GetElapsedTime(latestSample.At, now) >= SampleInterval)
            (earlierSample, latestSample) = (latestSample, (now, CompletedSize));

        if (clock.GetElapsedTime(earlierSample.At, now).TotalSeconds is > 0 and var seconds)
            speed = (float)((CompletedSize - earlierSample.Bytes) / seconds);
    }

    public override string ToString() => string.Create(CultureInfo.CurrentCulture, $"{Current} / {Total} ");

    internal void Publish(long completedSize, IProgressPromise<ProgressInfo> promise)
    {
        CompletedSize = completedSize;
        OnUpdate();
        promise.UpdateProgress(this);
    }

    private static float InUnit(float bytes, UNIT unit) => float.ScaleB(bytes, -BitsPerUnit * (int)unit);
}
