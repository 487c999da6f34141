using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Tests.Windowing;

public sealed class EventClockTests
{
    [Fact]
    public void Events_read_late_keep_their_own_times_and_the_times_never_run_back_nor_ahead()
    {
        var clock = new EventClock();
        // The system's milliseconds, and when each event was read, in seconds of the steady clock: read at once, then
        // two clicks 0.7 s apart held back by a frame of a second, then one that the system dated a little too early.
        (uint Stamp, double ReadAt)[] events =
        [
            (5_000, 100.010),
            (5_500, 100.5),
            (6_000, 102.0),
            (6_700, 102.0),
            (6_690, 102.1),
        ];

        double[] times = [.. events.Select(e => Math.Round(clock.Date(e.Stamp, e.ReadAt), 6))];

        // The first reading was late by 10 ms, the second at once: from then on the system's 5,500 is 100.5.
        Assert.Equal([100.010, 100.5, 101.0, 101.7, 101.7], times);
    }

    [Fact]
    public void The_count_of_milliseconds_runs_on_across_its_wrap()
    {
        var clock = new EventClock();
        clock.Date(uint.MaxValue - 99, 50);

        Assert.Equal(50.3, clock.Date(200, 50.3), tolerance: 1e-9);
    }
}
