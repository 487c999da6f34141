using System.Diagnostics;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Hosting;

/// <summary>Runs frames in a window until the host is asked to quit. While the window is minimised the game rests.</summary>
public sealed class MainLoop(GameWindow window, DesktopHost host, Engine engine)
{
    // A signal is not a window event, so a resting loop still looks up this often.
    private static readonly TimeSpan LongestRest = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents events = new(window, host);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private long lastFrame = Stopwatch.GetTimestamp();

    // What minimising brought, the loss of focus above all, is served and saved before the game rests.
    private bool CanRest => window.IsMinimized && host.Input.IsEmpty;

    public void Run()
    {
        while (!host.IsQuitRequested)
        {
            events.Pump();
            host.Audio.IsPaused = CanRest;
            if (CanRest)
                Rest();
            else
                RunFrame();
        }
    }

    private void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;

        window.Present();
        window.TakesText = host.IsDebug || UiInput.Selected?.Get<TextField>() is not null;
        Thread.Sleep(pacer.TimeToNextFrame(window.SyncRate));
    }

    private void Rest()
    {
        WindowEvents.Await(LongestRest);
        lastFrame = Stopwatch.GetTimestamp();
    }
}
