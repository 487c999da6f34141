using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Tests;

/// <summary>The kit's button on its own, clicked on the clock as a hand clicks it. Each click is held 80 ms.</summary>
public sealed class BtnClickTests : IDisposable
{
    private const float Hold = 0.08f;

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
