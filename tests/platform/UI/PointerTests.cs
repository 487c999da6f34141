/*
 * Checks which object a press, click or drag reaches, and what UiInput reports about the pointer.
 * The constructor puts one button in a panel the size of the screen and counts its clicks. Tests
 * then cover, move, hide or lift the button and send input, either queued at once or frame by
 * frame through Click, Drag and TimedClick. Queued input takes effect only as the host steps, so
 * each test steps before it asserts.
 */
namespace Platform.Tests.UI;

public sealed class PointerTests : UiFixture
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        // The button covers 100 to 300 across and 100 to 200 up, so (150, 150) lies on it. The
        // panel has no picture of its own.
        button = Solid(Box(100, 100, 200, 100, Box(0, 0, 720, 1280)), new Button());
        button.Clicked.Add(() => clicks++);
    }

    private SceneObject Panel => button.Transform.Parent!.SceneObject;

    [Fact]
    public void Twenty_clicks_that_arrive_together_on_a_childs_picture_are_twenty_presses()
    {
        // The child's picture covers the point (110, 110), so each press lands on the child and
        // has to be passed up to the button.
        Box(0, 0, 50, 50, button.Rect).SceneObject.Add<Picture>();
        for (int i = 0; i < 20; i++)
        {
            Host.Input.PressMouse(new(110, 110));
            Host.Input.ReleaseMouse(new(110, 110));
        }

        // All forty events are queued before the first frame. Taking only the latest pointer state
        // in each frame would lose clicks.
        Host.RunUntil(() => Host.Input.IsEmpty);

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_by_losing_focus_is_no_click()
    {
        Drag(new(150, 150), new(500, 500));
        Drag(new(150, 150), new(150, 150), release: false);
        Assert.Equal(ControlState.Pressed, button.State);

        // Losing focus ends the press without a click. The pointer has not moved, so the button
        // falls back to Hovered.
        Host.Input.SetFocus(false);
        Host.Step();

        Assert.Equal((0, ControlState.Hovered), (clicks, button.State));
    }

    [Theory]
    [InlineData("covered", true)]
    [InlineData("group not interactable", true)]
    [InlineData("group intangible", false)]
    [InlineData("masked", false)]
    [InlineData("scaled to nothing", false)]
    public void A_button_out_of_reach_takes_no_click(string how, bool isOverUi)
    {
        // A fully transparent picture still catches the pointer. The mask is cut to 120 by 120,
        // which leaves (150, 150) outside. In the group cases isOverUi sets both flags: true gives
        // a group that catches the pointer but does not react, false one that lets the pointer
        // through.
        if (how == "covered")
            Box(0, 0, 720, 1280).SceneObject.Add(new Picture { Color = Color.Clear });
        else if (how == "masked")
            Panel.Add<Mask>().Rect.Size = new(120, 120);
        else if (how == "scaled to nothing")
            Panel.Transform.LocalScale = Vector3.Zero;
        else
            Panel.Add(new CanvasGroup { Interactable = !isOverUi, CatchesPointer = isOverUi });

        Click(150, 150);

        Assert.Equal((0, isOverUi), (clicks, UiInput.IsPointerOverUi));
    }

    [Fact]
    public void A_sorting_override_lifts_a_button_above_a_backdrop_for_the_eye_and_the_pointer()
    {
        // The backdrop is added after the panel and so covers the button. The last vertex belongs
        // to what is drawn on top: white while the button is lifted, black once it is not.
        Box(0, 0, 720, 1280).SceneObject.Add(new Picture { Color = Color.Black });
        var lift = button.SceneObject.Add(new Canvas { OverridesSorting = true, SortingOrder = 1 });
        Click(150, 150);
        Assert.Equal((1, Color.White), (clicks, Drawn().Vertices[^1].Color));

        lift.OverridesSorting = false;
        Click(150, 150);
        Assert.Equal((1, Color.Black), (clicks, Drawn().Vertices[^1].Color));
    }

    [Fact]
    public void The_click_that_closes_a_screen_still_counts_as_over_the_ui()
    {
        button.Clicked.Add(() => Panel.SetActive(false));

        // The panel is gone by the time the click has been served, yet the answer must still be
        // true, or game code asking in that frame would take the click for one on the world.
        Click(150, 150);

        Assert.True(UiInput.IsPointerOverUi);
    }

    [Fact]
    public void A_trigger_hears_a_drag_from_start_to_finish()
    {
        List<TriggerKind> heard = [];
        Solid(Box(400, 400, 100, 100), new EventTrigger()).Triggered += (kind, _) => heard.Add(kind);

        // The drag leaves the square of 400 to 500, which brings Exit before Release, and the
        // click on empty space brings Deselect. Distinct folds the events repeated in each frame
        // into their first occurrence.
        Drag(new(450, 450), new(650, 450));
        Click(5, 5);

        Assert.Equal(
            "Enter Select Press SelectedFrame DragStart Drag Exit Release DragEnd Deselect",
            string.Join(' ', heard.Distinct())
        );
    }

    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_press_does_nothing_on_what_came_under_the_resting_pointer_within_the_double_click_time(float rate)
    {
        // At 5 frames a second one frame lasts 200 ms, longer than the 80 ms a click is held, so
        // the result must not depend on press and release falling into different frames.
        Host.FrameRate = rate;
        var second = Solid(Box(400, 100, 200, 100), new Button());
        int secondClicks = 0;
        second.Clicked.Add(() => secondClicks++);
        Panel.SetActive(false);
        second.SceneObject.SetActive(false);
        // The pointer comes to rest while both buttons are hidden, so the panel later opens under
        // it.
        Host.Input.MoveMouse(new(150, 150));
        Host.Step();

        // It opens under the pointer: too soon, then late enough.
        Panel.SetActive(true);
        // This click comes 0.3 s after opening and is ignored. The next comes at 0.3 + 0.08 + 0.7
        // = 1.08 s and counts, as does the third, which makes 2.
        TimedClick(new(150, 150), after: 0.3f);
        TimedClick(new(150, 150), after: 0.7f);
        // It stood still: every click counts, however soon.
        TimedClick(new(150, 150), after: 0.06f);
        Assert.Equal(2, clicks);

        // What the pointer goes to did not come under it.
        second.SceneObject.SetActive(true);
        TimedClick(new(500, 150), after: 0.1f);
        Assert.Equal(1, secondClicks);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.7f, false)]
    public void A_press_on_the_world_that_a_closing_window_uncovered_is_no_press_on_the_world(
        float after,
        bool uncovered
    )
    {
        Host.Input.MoveMouse(new(150, 150));
        // These frames let the pointer be seen over the button before the panel closes.
        Host.Step(2);
        Panel.SetActive(false);
        Host.Pass(after);
        Host.Input.PressMouse(new(150, 150));
        Host.Step();

        Assert.Equal((uncovered, false), (UiInput.IsWorldJustUncovered, UiInput.IsPointerOverUi));
    }

    /// <summary>A click held 80 ms, a while after the last, served in full before the test goes on.</summary>
    private void TimedClick(Vector2 point, float after)
    {
        Host.Pass(after);
        Host.Input.PressMouse(point);
        Host.Pass(0.08f);
        Host.Input.ReleaseMouse(point);
        // An empty queue means the release has been taken, and the extra step completes the frame
        // after it.
        while (!Host.Input.IsEmpty)
            Host.Step();
        Host.Step();
    }
}
