/*
 * Scrolls a list of twenty buttons by drag, fling, wheel, scrollbar and code. The constructor
 * builds a masked window of 300 by 400 with a column that grows to fit its rows, and hands the
 * column to the ScrollView. Tests read Scrolled, which is 0 at the top and Hidden at the bottom.
 * Most first run a frame, so that the content has its height before input arrives.
 */
namespace Platform.Tests.UI;

public sealed class ScrollViewTests : UiFixture
{
    /// <summary>
    /// Twenty rows of 100 make 2000, and the window shows 400 of them.
    /// </summary>
    private const float Hidden = 1600;

    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        var window = Box(0, 400, 300, 400);
        window.SceneObject.Add<Mask>();
        // The content hangs from the window's top edge, so moving it up to scroll down makes its Y
        // grow.
        var content = Box(0, 0, 0, 0, window).Place(Anchor.TopEdge, default, default);
        content.SceneObject.Add<ColumnLayout>();
        content.SceneObject.Add(new ContentFitter { FitsHeight = true });
        for (int i = 0; i < 20; i++)
            Solid(Box(0, 0, 300, 100, content), new Button()).Clicked.Add(() => clicks++);
        view = window.SceneObject.Add(new ScrollView { Content = content });
    }

    private float Scrolled => view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_fling_that_starts_on_a_button_scrolls_on_and_clicks_nothing()
    {
        Host.Step();
        Drag(new(150, 450), new(150, 750));
        // The hand covered 300. The frame after the release may already add some of the fling.
        Assert.InRange(Scrolled, 300, 350);

        Host.Run(5);

        Assert.InRange(Scrolled, 600, Hidden);
        Assert.Equal((0, Vector2.Zero), (clicks, view.Velocity));
    }

    [Fact]
    public void A_held_drag_that_stops_loses_a_tenth_of_its_speed_for_each_tenth_of_a_second()
    {
        Host.Step();
        Host.Input.PressMouse(new(150, 450));
        Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            Host.Input.MoveMouse(new(150, 450 + 20 * i));
            Host.Step();
        }
        // The speed is taken while the pointer still moves 20 a frame. One frame at rest must then
        // take away the share FrameSeconds * 10: a frame of 0.02 s, for instance, would leave 0.8
        // of it.
        float moving = view.Velocity.Y;

        Host.Step();

        Assert.True(moving > 0);
        Assert.Equal(1 - HeadlessHost.FrameSeconds * 10, view.Velocity.Y / moving, 0.001);
    }

    [Fact]
    public void A_progress_bar_on_a_row_does_not_hold_the_list()
    {
        // Row 3 lies 300 to 400 below the window's top at 800, so the drag from y 450 starts on
        // this slider. Being not interactable, it must leave the drag to the list.
        Solid(Box(0, 0, 300, 100, view.Content.Child(3)), new Slider { Interactable = false });
        Host.Step();

        Drag(new(150, 450), new(150, 550), release: false);

        Assert.Equal(100, Scrolled, 0.01);
    }

    [Theory]
    [InlineData(ScrollLimit.Elastic, -200, -50)]
    [InlineData(ScrollLimit.Clamped, 0, 0)]
    public void A_pull_past_the_end_is_resisted_and_undone(ScrollLimit limit, float least, float most)
    {
        view.Limit = limit;
        Host.Step();
        // The list is at its top and is pulled down by 300. Elastic gives way by part of that,
        // Clamped not at all, and both end at 0.
        Drag(new(150, 750), new(150, 450));
        Assert.InRange(Scrolled, least, most);

        Host.Run(2);

        Assert.Equal(0, Scrolled, 0.02);
    }

    /// <summary>
    /// Two notches down give 220, so one is worth 110. A hundred would give 11000 and stop at
    /// Hidden, and turning up at the top changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-2, 220)]
    [InlineData(-100, Hidden)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_by_steps_and_stops_at_the_ends(float notches, float expected)
    {
        Host.Step();
        Host.Input.MoveMouse(new(150, 600));
        Host.Input.TurnWheel(notches);

        Host.Run(1);

        Assert.Equal(expected, Scrolled, 0.1);
    }

    [Fact]
    public void A_list_can_be_sent_to_its_bottom_before_its_first_frame_and_draws_only_the_rows_in_view()
    {
        // Zero means the bottom. It is set while the content still has no height, so it must hold
        // until the first layout.
        view.NormalizedPosition = Vector2.Zero;
        Host.Step();

        Assert.Equal(Hidden, Scrolled);
        // Four rows fill the window exactly, and a fifth may touch its edge.
        Assert.InRange(Drawn().Draws.Length, 4, 5);
        Assert.Equal(new Rect(0, 400, 300, 400), Drawn().Draws[0].Clip);
    }

    [Fact]
    public void A_scrollbar_shows_the_share_in_view_and_moves_the_list()
    {
        var bar = view.VerticalBar = Solid(Box(300, 400, 20, 400), new Scrollbar());
        bar.Thumb = Box(0, 0, 0, 0, bar.Rect).Stretch();
        Host.Step(2);

        // The thumb is 400 / 2000 of the bar's 400, that is 80. The click at the bar's middle
        // centres it there and scrolls half of Hidden.
        Click(310, 600);

        Assert.Equal(Hidden / 2, Scrolled, 0.1);
        Assert.Equal(80, bar.Thumb.Size.Y, 0.1);
        Assert.Equal(600, bar.Thumb.ScreenBounds.Center.Y, 0.1);
    }
}
