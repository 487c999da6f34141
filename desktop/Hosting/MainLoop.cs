using System.Diagnostics;
using Sevenfold.Desktop.Raster;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Hosting;

/// <summary>Runs frames in a window until the host is asked to quit. While the window is minimised the game rests.</summary>
public sealed class MainLoop(GameWindow window, DesktopHost host, Engine engine)
{
    // A signal is not a window event, so a resting loop still looks up this often.
    private static readonly TimeSpan longestRest = TimeSpan.FromMilliseconds(250);

    // Loading takes one small step in each frame, and drawing them all would take longer than the steps.
    private static readonly TimeSpan betweenHurriedPictures = TimeSpan.FromMilliseconds(200);

    // A load that lasts longer has failed, or waits for something that haste does not bring.
    private const int MostHurriedFrames = 200;

    private readonly WindowEvents events = new(window, host);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private long lastFrame = Stopwatch.GetTimestamp();

    // What minimising brought, the loss of focus above all, is served and saved before the game rests.
    private bool CanRest => window.IsMinimized && host.Input.IsEmpty;

    /// <summary>Runs frames back to back and draws only a few of them, then one more at the usual pace.</summary>
    public void HurryWhile(Func<bool> isLoading)
    {
        var sincePicture = new Stopwatch();
        for (int frame = 0; frame < MostHurriedFrames && isLoading() && !host.IsQuitRequested; frame++)
        {
            // Until the rasteriser is ready, a picture would only hold the load up.
            bool isDue = !sincePicture.IsRunning || sincePicture.Elapsed > betweenHurriedPictures;
            host.Renderer.IsEnabled = isDue && Rasterizer.WarmUp().IsCompleted;
            events.Pump();
            Step();
            if (host.Renderer.IsEnabled)
            {
                window.Present();
                sincePicture.Restart();
            }
        }

        host.Renderer.IsEnabled = true;
        RunFrame();
    }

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

    private void Step()
    {
        long now = Stopwatch.GetTimestamp();
        engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
    }

    private void RunFrame()
    {
        Step();
        window.Present();
        window.TakesText = host.IsDebug || UiInput.Selected?.Get<TextField>() is not null;
        Thread.Sleep(pacer.TimeToNextFrame(window.SyncRate));
    }

    private void Rest()
    {
        WindowEvents.Await(longestRest);
        lastFrame = Stopwatch.GetTimestamp();
    }
}
