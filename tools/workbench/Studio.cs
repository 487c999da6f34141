using Sevenfold.Content;
using Sevenfold.Desktop.Raster;
using Sevenfold.Desktop.Rendering;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Workbench;

/// <summary>A hidden window with the real renderer, in which engines are stepped by hand on a fake clock.</summary>
internal sealed class Studio : IDisposable
{
    private readonly SystemTypeface typeface = new();

    public Studio()
    {
        Window = new GameWindow(
            new WindowOptions
            {
                Size = (Screen.Width, Screen.Height),
                Hidden = true,
                VerticalSync = false,
            }
        );
        Renderer = new Renderer(Window) { IsExact = true, IsEnabled = false };
    }

    public GameWindow Window { get; }

    /// <summary>It starts switched off, so that the frames before a picture cost no drawing.</summary>
    public Renderer Renderer { get; }

    /// <summary>The options of a host that draws here.</summary>
    public HeadlessOptions Options(Language language = Language.English) =>
        new()
        {
            Renderer = Renderer,
            Typeface = typeface,
            Language = language,
        };

    /// <summary>Starts an engine with the game's resources and an empty scene.</summary>
    public static HeadlessHost StartEmpty(HeadlessOptions options)
    {
        var host = new HeadlessHost(GameContent.CreateLibrary(), options);
        Executors.Create();
        return host;
    }

    /// <summary>Runs the current engine for one more frame, in which no time passes, and gives its picture.</summary>
    public Snapshot Photograph()
    {
        Renderer.IsEnabled = true;
        Engine.Current.Step(seconds: 0);
        Renderer.IsEnabled = false;
        return Renderer.ReadScreen();
    }

    /// <summary>Runs a frame and draws it as the game does, to the last pixel.</summary>
    public void Show(HeadlessHost host)
    {
        (Renderer.IsEnabled, Renderer.IsExact) = (true, false);
        host.Step();
        Present();
        (Renderer.IsEnabled, Renderer.IsExact) = (false, true);
    }

    /// <summary>Shows what has been drawn, and waits until the driver is done with it.</summary>
    public void Present()
    {
        Window.Present();
        Window.GL.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }
}
