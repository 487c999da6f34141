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

    private readonly TimeProvider _clock = Time.WallClock;
    private (long At, long Bytes) _latestSample;
    private (long At, long Bytes) _earlierSample;
    private float _speed;

    public ProgressInfo(long totalSize = 0, long completedSize = 0)
    {
        (TotalSize, CompletedSize) = (totalSize, completedSize);
        _earlierSample = _latestSample = (_clock.GetTimestamp(), completedSize);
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
    public float GetSpeed(UNIT unit = UNIT.BYTE) => InUnit(_speed, unit);

    /// <summary>Measures the speed anew, over the last one to two seconds so that it reads steadily.</summary>
    public void OnUpdate()
    {
        long now = _clock.GetTimestamp();
        if (_clock.GetElapsedTime(_latestSample.At, now) >= SampleInterval)
            (_earlierSample, _latestSample) = (_latestSample, (now, CompletedSize));

        if (_clock.GetElapsedTime(_earlierSample.At, now).TotalSeconds is > 0 and var seconds)
            _speed = (float)((CompletedSize - _earlierSample.Bytes) / seconds);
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
