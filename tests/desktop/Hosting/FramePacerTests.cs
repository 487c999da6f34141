/*
 * Drives a FramePacer with a clock moved by hand, so a second of frames takes no real time and
 * gives the same count on each run.
 */
using Sevenfold.Desktop.Hosting;

namespace Sevenfold.Desktop.Tests.Hosting;

public sealed class FramePacerTests
{
    private readonly ManualClock clock = new();

    [Theory]
    [InlineData(null, 60, 60)]
    [InlineData(144f, 144, 150)]
    public void Quick_frames_are_held_to_the_rate_however_sleep_is_rounded(float? syncRate, int least, int most)
    {
        var pacer = new FramePacer(clock);
        int frames = 0;

        for (; clock.GetElapsedTime(0) < TimeSpan.FromSeconds(0.995); frames++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(2));
            // Stands for a sleep that only knows whole milliseconds: a wait of 14.67 becomes 14.
            // The pacer must make up for the lost part, or the count would exceed the rate.
            clock.Advance(TimeSpan.FromMilliseconds(Math.Floor(pacer.TimeToNextFrame(syncRate).TotalMilliseconds)));
        }

        Assert.InRange(frames, least, most);
    }

    [Fact]
    public void A_stall_is_not_made_up_for_with_a_rush()
    {
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromSeconds(3));

        Assert.Equal(TimeSpan.Zero, pacer.TimeToNextFrame(syncRate: null));
        // The clock has not moved since the last call, so a full frame is due: the 180 frames
        // missed in 3 s are dropped.
        Assert.Equal(1000 / 60.0, pacer.TimeToNextFrame(syncRate: null).TotalMilliseconds, precision: 2);
    }
}
