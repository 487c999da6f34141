using Sevenfold.Desktop.Rendering.Interface;
using Sevenfold.Desktop.Rendering.World;
using Sevenfold.Desktop.Windowing;
using Silk.NET.OpenGL;
using Texture = Platform.Graphics.Texture;

namespace Sevenfold.Desktop.Rendering;

/// <summary>Draws each frame into a window: the world, multisampled and at the render scale, then the UI at full sharpness.</summary>
/// <remarks>Whoever runs the frames presents the window.</remarks>
public sealed class Renderer : IRenderer, IDisposable
{
    // Portraits are taken larger than their size, so that they stay sharp on a dense display.
    private const int PortraitDensity = 2;
    private const int FramesToKeepPictures = 3600;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly InterfaceRenderer ui;
    private readonly UiDrawList uiList = new();
    private readonly WorldRenderer world;
    private readonly GpuCache<Texture, OffscreenTarget> pictures;
    private readonly GpuCache<(int Width, int Height), OffscreenTarget> screens;

    public Renderer(GameWindow window)
    {
        NativeHeap.KeepFreedMemory();
        (this.window, gl) = (window, window.GL);
        ui = new InterfaceRenderer(gl, HandleOf);
        world = new WorldRenderer(gl, ui.Atlas);
        pictures = new(MakePicture, FramesToKeepPictures);
        screens = new(size => new OffscreenTarget(gl, size.Width, size.Height), keptForFrames: 2);
    }

    /// <summary>The figures of the latest frame.</summary>
    public DrawStatistics Statistics { get; private set; }

    /// <summary>Whether a frame waits until every picture has been rasterised at its proper size, as for a screenshot.</summary>
    public bool IsExact
    {
        get => ui.Atlas.IsExact;
        set => ui.Atlas.IsExact = value;
    }

    public bool IsEnabled { get; set; } = true;

    public void DrawToTexture(SceneView view, RenderTexture target)
    {
        TakePortraitsIn(view);
        world.Draw(view, pictures[target], hasSceneryShadows: false);
    }

    public void DrawScreen(SceneView? view)
    {
        var area = window.Viewport;
        if (view is null || window.PixelSize != (area.Width, area.Height))
            ClearWindow();
        if (view is not null)
            DrawWorld(view, area);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        uiList.Fill();
        ui.Draw(uiList, area.X, area.Y, area.Width, area.Height);

        Statistics = world.EndFrame() + new DrawStatistics(ui.DrawCalls, uiList.Vertices.Length / 3);
        pictures.EndFrame();
        screens.EndFrame();
    }

    /// <summary>The screen as last drawn, without the bars; it must be read before the window is presented.</summary>
    public Snapshot ReadScreen()
    {
        var area = window.Viewport;
        return new Snapshot(gl, framebuffer: 0, area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>A portrait, or what a camera last drew into a render texture.</summary>
    public Snapshot ReadPixels(Texture texture)
    {
        var picture = pictures[texture];
        return new Snapshot(gl, picture.Framebuffer, 0, 0, picture.Width, picture.Height);
    }

    public PixelTexture ReadBack(RenderTexture target)
    {
        var snapshot = ReadPixels(target);
        return new PixelTexture(snapshot.Width, snapshot.Height, snapshot.Pixels.ToArray());
    }

    public void Dispose()
    {
        screens.Dispose();
        pictures.Dispose();
        world.Dispose();
        ui.Dispose();
    }

    private void ClearWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawWorld(SceneView view, Viewport area)
    {
        float scale = Display.Current.RenderScale;
        var (width, height) = (Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale)));
        var screen = screens[(width, height)];
        TakePortraitsIn(view);
        world.Draw(view, screen, hasSceneryShadows: true);
        screen.CopyToWindow(area);
    }

    // Taking a portrait is a drawing of the world itself, which cannot begin in the middle of another.
    private void TakePortraitsIn(SceneView view)
    {
        foreach (ref readonly var sprite in view.Sprites)
        {
            if (sprite.Texture is Portrait)
                _ = pictures[sprite.Texture];
        }
    }

    private uint HandleOf(Texture texture) =>
        texture is Portrait || pictures.Holds(texture) ? pictures[texture].Texture.Handle : 0;

    private OffscreenTarget MakePicture(Texture texture)
    {
        var size = texture.Size * (texture is Portrait ? PortraitDensity : 1);
        var picture = new OffscreenTarget(gl, (int)size.X, (int)size.Y);
        if (texture is Portrait portrait)
        {
            world.Draw(portrait.Compose(), picture, hasSceneryShadows: false);
            picture.Texture.MakeMipmaps();
        }

        // The UI asks for portraits while it is being drawn to the window.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return picture;
    }
}
