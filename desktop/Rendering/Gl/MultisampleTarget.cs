/*
 * Keeps colour and depth-stencil in multisampled renderbuffers, which shaders cannot sample. A
 * frame therefore calls Begin, draws, and then calls ResolveInto to get an ordinary texture in an
 * OffscreenTarget. Each step changes the framebuffer binding and none restores the earlier one.
 */
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>A framebuffer with multisampled colour, depth and stencil, in which a view of the world is drawn.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    // Every OpenGL 3.3 driver offers at least this many.
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint[] buffers;
    private readonly int width;
    private readonly int height;

    public MultisampleTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
        // Attach works on whichever framebuffer is bound, so Bind has to come before it. Both
        // buffers get the same sample count, without which the framebuffer would be incomplete.
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
        ];
    }

    /// <summary>Binds the framebuffer and clears it.</summary>
    public void Begin(Color background)
    {
        Bind();
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Clearing obeys the depth mask: if earlier drawing had left depth writes off, the old
        // depths would survive the clear and hide new geometry.
        gl.DepthMask(true);
        var (r, g, b, a) = background.Premultiplied();
        gl.ClearColor(r, g, b, a);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into a target of the same size.</summary>
    public void ResolveInto(OffscreenTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        // GL resolves samples only between rectangles of equal size, hence the same corners twice.
        // Only colour is copied; depth and stencil stay behind. The target remains bound for
        // drawing afterwards, and this framebuffer for reading.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
