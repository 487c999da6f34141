using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Tests;

/// <summary>The kit's button on its own, clicked on the clock as a hand clicks it. Each click is held 80 ms.</summary>
public sealed class BtnClickTests : IDisposable
{
    private const float Hold = 0.08f;

    // How far inside or beside an edge the hand lands, in screen units.
    private const float Nudge = 4;

    // The engine's radius of a resting hand, within which presses are at one spot.
    private const float SameSpotRadius = 24;

    private readonly HeadlessHost host = new(GameContent.CreateLibrary());
    private readonly BtnClick button;
    private readonly BtnClick repeater;
    private int pressed;
    private int repeated;

    public BtnClickTests()
    {
        host.LoadTables();
        var canvas = Kit.Canvas("Canvas");
        button = canvas.Button("Upgrade", Tone.Green, 280).At(0, 200);
        repeater = canvas.Button("Again", Tone.Gold, 280).At(0, -200).ForQuickRepeats();
        button.AddListener(() => pressed++);
        repeater.AddListener(() => repeated++);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    // Frames a second; one a second stands for a frame held up, in which every click arrives at once.
    public static TheoryData<float, float, int, int> Runs =>
        new()
        {
            // Frame rate, seconds from letting go to the next press, presses, and what a double-click takes as one.
            { 60, 0, 1, 1 },
            { 5, 0.06f, 2, 1 },
            { 144, 0.12f, 2, 1 },
            { 30, 0.25f, 2, 1 },
            { 60, 0.15f, 3, 2 },
            { 5, 0.3f, 10, 9 },
            { 144, 0.4f, 10, 9 },
            { 60, 0.7f, 2, 2 },
            { 30, 0.6f, 10, 10 },
            { 1, 0.7f, 2, 2 },
            { 1, 0.1f, 2, 1 },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_the_second_click_of_a_double_click_does_nothing_and_a_button_for_quick_repeats_takes_all(
        float rate,
        float gap,
        int presses,
        int acted
    )
    {
        host.FrameRate = rate;
        Click(button, gap, presses);
        host.Pass(1);
        Click(repeater, gap, presses);

        Assert.Equal((acted, presses), (pressed, repeated));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(144, false)]
    [InlineData(5, true)]
    [InlineData(144, true)]
    public void A_press_that_follows_one_beside_the_button_is_its_first_click_and_acts(
        float rate,
        bool besideIsAnotherButton
    )
    {
        host.FrameRate = rate;
        // A hand that just misses the button, or clicks the one beside it, and at once presses this one: the run of
        // quick presses at one spot goes on, but this button was not clicked before, so it is no double-click of it.
        var neighbour = besideIsAnotherButton ? Kit.Canvas("Beside").Button("Buy", Tone.Green, 280).At(290, 200) : null;
        int besideClicked = 0;
        neighbour?.AddListener(() => besideClicked++);
        // Long enough that the one beside is no newcomer that a press would meet by surprise.
        host.Pass(1);
        var edge = ((UiRect)button.SceneObject.Transform).ScreenBounds;
        var inside = new Vector2(edge.X + edge.Width - Nudge, edge.Y + edge.Height / 2);
        var beside = neighbour is null
            ? inside + new Vector2(2 * Nudge, 0)
            : new Vector2(((UiRect)neighbour.SceneObject.Transform).ScreenBounds.X + Nudge, inside.Y);
        Assert.True(Vector2.Distance(inside, beside) < SameSpotRadius, "The two presses are at one spot.");

        foreach (var point in (Vector2[])[beside, inside])
        {
            host.Input.PressMouse(point);
            host.Pass(Hold);
            host.Input.ReleaseMouse(point);
            host.Pass(0.1f);
        }
        // A button acts at the end of its press animation.
        host.Pass(1);

        Assert.Equal((1, besideIsAnotherButton ? 1 : 0), (pressed, besideClicked));
    }

    [Theory]
    [InlineData(5, 0.08f)]
    [InlineData(60, 0.08f)]
    [InlineData(60, 0.3f)]
    [InlineData(144, 0.3f)]
    public void A_press_near_the_edge_clicks_though_the_button_sinks_away_from_under_it(float rate, float hold)
    {
        host.FrameRate = rate;
        var edge = ((UiRect)button.SceneObject.Transform).ScreenBounds;
        var nearEdge = new Vector2(edge.X + edge.Width - Nudge, edge.Y + edge.Height / 2);

        host.Input.PressMouse(nearEdge);
        host.Pass(hold);
        host.Input.ReleaseMouse(nearEdge);
        // A button acts at the end of its press animation.
        host.Pass(1);

        Assert.Equal(1, pressed);
    }

    private void Click(BtnClick target, float gap, int presses)
    {
        var point = Player.PointOf(target.SceneObject);
        for (int press = 0; press < presses; press++)
        {
            if (press > 0)
                host.Pass(gap);
            host.Input.PressMouse(point);
            host.Pass(Hold);
            host.Input.ReleaseMouse(point);
        }
        while (!host.Input.IsEmpty)
            host.Step();
        host.Step();
    }
}
