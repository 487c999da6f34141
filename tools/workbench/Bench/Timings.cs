using System.Diagnostics;

namespace Sevenfold.Workbench.Bench;

/// <summary>The durations of successive pieces of work, in milliseconds.</summary>
internal sealed class Timings(int expected = 0)
{
    // Made large enough at the start, so that timing a piece of work makes no garbage of its own.
    private List<double> samples = new(expected);

    public double Mean => samples.Average();

    /// <summary>The typical piece; unlike the mean, it shrugs off whatever else the machine was doing.</summary>
    public double Median => Percentile(50);

    /// <summary>Plays two repeatable runs by turns, and keeps for each piece of each the least that it took.</summary>
    /// <remarks>A piece that is slow by its nature stays slow; code not yet optimised and a busy machine drop out.</remarks>
    public static (Timings First, Timings Second) Compare(int rounds, Func<Timings> first, Func<Timings> second)
    {
        var (bestOfFirst, bestOfSecond) = (first(), second());
        for (int round = 1; round < rounds; round++)
        {
            bestOfFirst.KeepLeast(first());
            bestOfSecond.KeepLeast(second());
        }
        return (bestOfFirst, bestOfSecond);
    }

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    private void KeepLeast(Timings again) => samples = [.. samples.Zip(again.samples, Math.Min)];
}
