using System.Diagnostics;

namespace Sevenfold.Workbench.Bench;

/// <summary>The durations of repeated runs of some work, in milliseconds, and what it allocated on this thread.</summary>
internal sealed class Timings
{
    private readonly List<double> samples = [];
    private long allocated;

    /// <summary>The typical run; unlike the mean, it shrugs off whatever else the machine was doing.</summary>
    public double Median => Percentile(50);

    public double BytesPerRun => (double)allocated / samples.Count;

    public void Time(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        samples.Add(elapsed.TotalMilliseconds);
    }

    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
