namespace Platform.Tests.UI;

public sealed class PointerTests : UiFixture
{
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = Solid(Box(100, 100, 200, 100, Box(0, 0, 720, 1280)), new Button());
        button.Clicked.Add(() => clicks++);
    }

    private SceneObject Panel => button.Transform.Parent!.SceneObject;

    [Fact]
    public void Twenty_clicks_that_arrive_together_on_a_childs_picture_are_twenty_presses()
    {
        Box(0, 0, 50, 50, button.Rect).SceneObject.Add<Picture>();
        for (int i = 0; i < 20; i++)
        {
            Host.Input.PressMouse(new(110, 110));
            Host.Input.ReleaseMouse(new(110, 110));
        }

        Host.RunUntil(() => Host.Input.IsEmpty);

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_by_losing_focus_is_no_click()
    {
        Drag(new(150, 150), new(500, 500));
        Drag(new(150, 150), new(150, 150), release: false);
        Assert.Equal(ControlState.Pressed, button.State);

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

        Click(150, 150);

        Assert.True(UiInput.IsPointerOverUi);
    }

    [Fact]
    public void A_trigger_hears_a_drag_from_start_to_finish()
    {
        List<TriggerKind> heard = [];
        Solid(Box(400, 400, 100, 100), new EventTrigger()).Triggered += (kind, _) => heard.Add(kind);

        Drag(new(450, 450), new(650, 450));
        Click(5, 5);

        Assert.Equal(
            "Enter Select Press SelectedFrame DragStart Drag Exit Release DragEnd Deselect",
            string.Join(' ', heard.Distinct())
        );
    }
}
