/*
 * Pairs a framebuffer with a texture that it owns, so that what is drawn here can be sampled later
 * or copied to the window. The format decides whether the texture is attached as colour or as
 * depth. CopyToWindow is for colour targets, since a depth target has its read buffer turned off.
 */
using Sevenfold.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>A framebuffer that draws into one texture, of colours or of depths.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL gl;

    /// <summary>Leaves the framebuffer bound.</summary>
    public OffscreenTarget(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = new GlTexture(gl, width, height, format);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        bool holdsDepth = format == InternalFormat.DepthComponent16;
        var attachment = holdsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture.Handle, 0);
        // With no colour attachment, the framebuffer is complete in OpenGL 3.3 only if it neither
        // draws to nor reads from a colour buffer.
        if (holdsDepth)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public GlTexture Texture { get; }

    public uint Framebuffer { get; }

    /// <summary>Stretches the picture over an area of the window.</summary>
    public void CopyToWindow(Viewport area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Equal heights take texels as they are; 720 rows shown on 1080 are blended instead.
        var filter = Height == area.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // A blit takes corners, not sizes: an area at X 100 with width 800 ends at 900.
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(0, 0, Width, Height, area.X, area.Y, right, top, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        Texture.Dispose();
    }
}
