using System.Diagnostics;
using System.Globalization;

namespace Sevenfold.Workbench.Bench;

/// <summary>How busy the machine was with other work while something was measured, so that a busy run is told from a quiet one.</summary>
/// <remarks>
/// It reads the kernel's counters of the time that every processor spent at work, and takes away the time of this process
/// and of the children that it has waited for. Where those counters cannot be read, it measures nothing.
/// </remarks>
internal sealed class MachineLoad
{
    private const string AllProcessors = "/proc/stat";
    private const string ThisProcess = "/proc/self/stat";
    private const string LoadAverage = "/proc/loadavg";

    // The kernel counts in ticks of a hundredth of a second on every system that this runs on.
    private const double TicksPerSecond = 100;

    private readonly long startTimestamp = Stopwatch.GetTimestamp();
    private readonly long busyTicksAtStart = BusyTicks();
    private readonly long ownTicksAtStart = OwnTicks();

    public static bool CanBeRead => File.Exists(AllProcessors) && File.Exists(ThisProcess);

    /// <summary>The mean number of processors that other processes kept at work since this began.</summary>
    public double OthersCores
    {
        get
        {
            double seconds = Stopwatch.GetElapsedTime(startTimestamp).TotalSeconds;
            long othersTicks = BusyTicks() - busyTicksAtStart - (OwnTicks() - ownTicksAtStart);
            return seconds <= 0 ? 0 : Math.Max(0, othersTicks / TicksPerSecond / seconds);
        }
    }

    /// <summary>The system's load average over the last minute: the processes running or waiting to.</summary>
    public static double LoadAverageOfAMinute() =>
        double.Parse(File.ReadAllText(LoadAverage).Split(' ')[0], CultureInfo.InvariantCulture);

    // The first line sums every processor: user, nice, system, idle, iowait, irq, softirq, steal, and then the time of
    // guests, which is already counted in user.
    private static long BusyTicks()
    {
        var fields = File.ReadLines(AllProcessors).First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        long[] ticks = [.. fields.Skip(1).Take(8).Select(field => long.Parse(field, CultureInfo.InvariantCulture))];
        const int Idle = 3;
        const int WaitingForDisk = 4;
        return ticks.Sum() - ticks[Idle] - ticks[WaitingForDisk];
    }

    // After the command's name, which is in brackets and may hold spaces: the 12th to the 15th fields are the process's
    // own user and system time and those of its children.
    private static long OwnTicks()
    {
        string line = File.ReadAllText(ThisProcess);
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        const int UserTime = 11;
        return fields[UserTime..(UserTime + 4)].Sum(field => long.Parse(field, CultureInfo.InvariantCulture));
    }
}
