/*
 * Sends mouse and keyboard events through xdotool to a real window and checks what the engine
 * makes of them. The constructor opens the window and builds the host and engine on it; a test
 * then sets up its scene and calls Play. Play runs the main loop on the test's own thread while a
 * Script component sends the commands from another. The loop ends once the closing right click is
 * released or patience runs out.
 */
using System.Diagnostics;
using Sevenfold.Desktop.Hosting;
using Sevenfold.Desktop.Raster;
using Sevenfold.Desktop.Tests.Fixtures;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Tests.Windowing;

[Collection(nameof(SharedDisplay))]
public sealed class RealInputTests : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly TemporaryFolder data = new();
    private readonly GameWindow window;
    private readonly DesktopHost host;
    private readonly Engine engine;

    public RealInputTests(SharedDisplay shared)
    {
        display = shared.Server;

        // Wider than the screen's shape: the picture is at half size, between bars of 120 pixels.
        window = shared.Open(new WindowOptions { Size = (600, 640) });
        host = new DesktopHost(window, data.Root, isDebug: true, new SystemTypeface());
        engine = new Engine(host, new ResourceLibrary());
        // The pointer is moved in the display's coordinates, so the window goes to the display's
        // corner to make them its own as well.
        display.Xdotool("search --name Sevenfold windowmove --sync 0 0");
    }

    /// <summary>
    /// Goes from the engine back to the window that it rests on. The display belongs to the shared
    /// fixture and is left running.
    /// </summary>
    public void Dispose()
    {
        engine.Dispose();
        host.Dispose();
        window.Dispose();
        data.Dispose();
    }

    [WindowFact]
    public void Twenty_clicks_make_twenty_button_presses()
    {
        var canvas = SceneObject.Create<UiRect>("Canvas").SceneObject;
        canvas.Add<Canvas>();
        var face = SceneObject.Create<UiRect>("Button", canvas.Transform);
        face.Place(Anchor.Center, new Vector2(200, 400), new Vector2(72)).SceneObject.Add<Picture>();
        int presses = 0;
        face.SceneObject.Add<Button>().Clicked.Add(() => presses++);

        // The picture's middle is at (300, 320) and its scale is a half, so a button 200 right and
        // 400 up is at (300 + 100, 320 - 200) = (400, 120).
        Play(["mousemove 400 120", .. Enumerable.Repeat("click 1", 20)]);

        Assert.Equal(20, presses);
    }

    [WindowFact]
    public void The_console_takes_a_typed_command()
    {
        ConsoleOverlay.Install();
        int coins = 0;
        DebugConsole.AddCommand("coin", "", (int amount) => coins += amount);

        Play("mousemove 300 300", "key grave", "type \"coin 257\"", "key BackSpace Return");

        // BackSpace takes the 7 off 257 before Return runs the command.
        Assert.Equal(25, coins);
    }

    /// <summary>Runs the main loop while xdotool plays the commands, and until their last event has been served.</summary>
    private void Play(params string[] commands)
    {
        var script = new SceneObject("Script").Add<Script>();
        // Events arrive in order, so the right click at the end marks that those before it were
        // served. The commands themselves must not use that button, or the loop would end early.
        script.Play = () => Array.ForEach([.. commands, "click 3"], command => display.Xdotool(command));

        new MainLoop(window, host, engine).Run();

        Assert.True(Mouse.WentUp(MouseButton.Right), "The last click never arrived.");
    }

    private sealed class Script : Component
    {
        private readonly Stopwatch running = Stopwatch.StartNew();

        public Action Play { get; set; } = null!;

        /// <summary>
        /// The commands run off the main thread, which has to go on looping to serve the events
        /// that they cause.
        /// </summary>
        protected override void FirstFrame() => CallAfter(0.1f, () => Task.Run(Play));

        protected override void Update()
        {
            if (Mouse.WentUp(MouseButton.Right) || running.Elapsed > VirtualDisplay.Patience)
                Application.Quit();
        }
    }
}
