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
    public void A_press_is_hasty_when_it_came_before_the_frame_of_the_release_ahead_of_it_was_shown(bool touch)
    {
        using var host = new HeadlessHost();
        List<bool> hasty = [];
        Click();
        Click();
        Serve();
        Click();
        Serve();

        Assert.Equal([false, true, false], hasty);

        void Click()
        {
            if (touch)
            {
                host.Input.BeginTouch(3, new(5, 5));
                host.Input.EndTouch(3, new(5, 5));
            }
            else
            {
                host.Input.PressMouse(new(5, 5));
                host.Input.ReleaseMouse(new(5, 5));
            }
        }

        void Serve()
        {
            while (!host.Input.IsEmpty)
            {
                host.Step();
                if (Mouse.WentDown())
                    hasty.Add(Mouse.IsHastyPress);
            }
        }
    }

    [Fact]
    public void A_key_that_repeats_faster_than_the_frames_does_not_hold_up_a_click()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 30; i++)
            host.Input.PressKey(Key.Space);
        host.Input.PressMouse(new(5, 5));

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

        if (losesFocus)
            host.Input.SetFocus(false);
        else
            host.Input.CancelTouch(7, new(5, 5));
        host.Step();

        Assert.True(Mouse.WentUp() && Mouse.WasCancelled);
        Assert.Equal(TouchPhase.Ended, Touch.All[0].Phase);
    }
}
