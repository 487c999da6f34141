/*
 * Feeds raw mouse, key and touch events into a headless host and checks what game code sees
 * through Mouse and Touch frame by frame. Events wait in a queue, and each step serves a part of
 * it, so tests queue first and then step, either a fixed number of times or until the queue is
 * empty.
 */
namespace Platform.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void Clicks_that_arrive_together_are_each_served_on_two_frames_where_they_happened()
    {
        using var host = new HeadlessHost();
        foreach (int x in new[] { 10, 20 })
        {
            host.Input.PressMouse(new(x, 0));
            host.Input.ReleaseMouse(new(x, 0));
        }

        List<(bool Down, bool Up, float X)> frames = [];
        // Press and release take a frame each, so two clicks need four frames, and each frame
        // reports the position of its own click.
        while (!host.Input.IsEmpty)
        {
            host.Step();
            frames.Add((Mouse.WentDown(), Mouse.WentUp(), Mouse.Position.X));
        }

        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20)], frames);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_counts_on_from_the_last_while_it_follows_within_the_double_click_time_near_it(bool touch)
    {
        using var host = new HeadlessHost();
        List<int> counts = [];
        // Seconds since the previous press, and where; all are handed over at once, dated as a window dates them.
        (double After, float X)[] presses = [(0, 100), (0.3, 100), (0.45, 120), (0.6, 120), (0.1, 300), (0.2, 300)];
        // Turns gaps into ages. The gaps add up to 1.65 seconds, so the presses are dated 1.65,
        // 1.35, 0.9, 0.3, 0.2 and 0 seconds ago.
        double still = presses.Sum(press => press.After);
        foreach (var (after, x) in presses)
        {
            still -= after;
            var ago = TimeSpan.FromSeconds(still);
            if (touch)
            {
                host.Input.BeginTouch(3, new(x, 5), ago);
                host.Input.EndTouch(3, new(x, 5), ago);
            }
            else
            {
                host.Input.PressMouse(new(x, 5), ago: ago);
                host.Input.ReleaseMouse(new(x, 5), ago: ago);
            }
        }
        host.Input.PressMouse(new(600, 5), clicks: 2);

        while (!host.Input.IsEmpty)
        {
            host.Step();
            if (Mouse.WentDown())
                counts.Add(Mouse.ClickCount);
        }

        // The system's own count stands as given.
        Assert.Equal([1, 2, 3, 1, 1, 2, 2], counts);
    }

    [Fact]
    public void A_key_that_repeats_faster_than_the_frames_does_not_hold_up_a_click()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 30; i++)
            host.Input.PressKey(Key.Space);
        host.Input.PressMouse(new(5, 5));

        // Thirty presses of one key are queued ahead of the click; one frame for each would make
        // it wait far longer than two steps.
        host.Step(2);

        Assert.True(Mouse.WentDown());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_or_the_touch_cancels_the_finger_that_stands_for_the_mouse(bool losesFocus)
    {
        using var host = new HeadlessHost();
        host.Input.BeginTouch(7, new(5, 5));
        host.Step();
        Assert.True(Mouse.IsHeld());

        // Either way the mouse goes up as cancelled, by which game code can tell it from a real
        // click.
        if (losesFocus)
            host.Input.SetFocus(false);
        else
            host.Input.CancelTouch(7, new(5, 5));
        host.Step();

        Assert.True(Mouse.WentUp() && Mouse.WasCancelled);
        Assert.Equal(TouchPhase.Ended, Touch.All[0].Phase);
    }
}
