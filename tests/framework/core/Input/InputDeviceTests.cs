/*
 * Checks how simulated mouse, touch and platform settings reach the game through InputManager,
 * Vibration and EventTriggerListener. A gesture given to Host.Input is read after a Host.Step, so
 * each test gives input, steps and then asks. The platform is pretended before the calls that
 * depend on it.
 */
namespace Framework.Tests;

public sealed class InputDeviceTests : ExecutorFixture
{
    [Fact]
    public void Quick_presses_pair_up_and_the_first_of_a_run_is_no_double_click()
    {
        // Select is lazy, so each press happens when the assertion asks for its element. Press 2
        // comes 0.2 s after press 1 and completes a pair; press 3 is quick too but starts afresh;
        // press 4 comes too late at 0.35 s, and press 5 pairs with it.
        Assert.Equal([false, true, false, false, true], new[] { 0, 0.2f, 0.1f, 0.35f, 0.1f }.Select(PressAfter));

        bool PressAfter(float seconds)
        {
            Host.Run(seconds);
            Host.Input.PressMouse(Vector2.Zero);
            Host.Input.ReleaseMouse(Vector2.Zero);
            Host.Step();
            return InputManager.MouseLeftDoubleClick();
        }
    }

    [Fact]
    public void A_desktop_reads_the_mouse_movement_of_the_last_frame()
    {
        Assert.Equal(0, InputManager.GetAxis("MouseX"));
        Host.Input.MoveMouse(new Vector2(30, -7));
        Host.Step();

        Assert.Equal(30, InputManager.GetAxis("MouseX"));
        Assert.Equal(1, InputManager.GetAxisClamp("MouseX"));
        Assert.Equal(-1, InputManager.GetAxisRaw("MouseY"));
        // The movement is still 30 in this frame, so the zero comes from the name: axis names are
        // case-sensitive, and an unknown one reads 0 without throwing.
        Assert.Equal(0, InputManager.GetAxis("mousex"));
    }

    [Fact]
    public void A_phone_reads_each_drag_and_pinch_once()
    {
        Host.Device.PretendedPlatform = PlatformKind.Android;

        Assert.Equal(0, Read("Horizontal", () => Host.Input.BeginTouch(0, new Vector2(100, 0))));
        Assert.Equal(30, Read("Horizontal", () => Host.Input.MoveTouch(0, new Vector2(130, 0))));
        // No frame passes between the two reads, so the zero shows that reading a drag uses it up.
        Assert.Equal(0, InputManager.GetAxis("Horizontal"));
        Assert.Equal(0, Read("MouseScrollWheel", () => Host.Input.BeginTouch(1, new Vector2(330, 0))));
        // The pinch is the change in the distance between the fingers: from 330 - 130 = 200 to 390
        // - 130 = 260, which gives 60.
        Assert.Equal(60, Read("MouseScrollWheel", () => Host.Input.MoveTouch(1, new Vector2(390, 0))));

        float Read(string axis, Action gesture)
        {
            gesture();
            Host.Step();
            return InputManager.GetAxis(axis);
        }
    }

    [Theory]
    [InlineData(PlatformKind.Android, 4)]
    [InlineData(PlatformKind.Linux, 0)]
    public void A_burst_of_hits_is_a_few_pops_on_a_phone_and_none_elsewhere(PlatformKind platform, int pops)
    {
        Host.Device.PretendedPlatform = platform;
        Vibration.Init();
        for (int hit = 0; hit < 12; hit++)
        {
            // Each hit gets a frame of its own, so 4 pops from 12 hits cannot come from merging
            // hits within one frame.
            Host.Step();
            Vibration.VibratePop();
        }

        Assert.Equal(pops, Host.Device.Vibrator.Buzzes.Count);
    }

    [Fact]
    public void A_listener_hears_a_click_on_its_object_as_plain_callbacks()
    {
        var canvas = SceneObject.Create<UiRect>("Canvas").SceneObject.Add<Canvas>();
        // The area is stretched over the canvas, so a press at the centre of the screen lands on
        // it.
        var area = SceneObject.Create<UiRect>("Area", canvas.Transform).Stretch().SceneObject.Add<Empty4Raycast>();
        var listener = EventTriggerListener.Get(area.SceneObject);
        List<string> heard = [];
        listener.onDown += () => heard.Add("down");
        listener.onUp += () => heard.Add("up");
        listener.onClick += () => heard.Add("click");
        Host.Step();

        Host.Input.PressMouse(Screen.Area.Center);
        Host.Input.ReleaseMouse(Screen.Area.Center);
        Host.Step(2);

        Assert.Equal(["down", "up", "click"], heard);
        Assert.True(InputManager.TouchedUI());
    }
}
