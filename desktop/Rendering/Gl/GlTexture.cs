using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering;

/// <summary>A two-dimensional GL texture, clamped at its edges.</summary>
internal sealed class GlTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    /// <summary>Leaves the texture bound.</summary>
    /// <param name="texels">Rows from the bottom up; empty to leave the contents undefined.</param>
    public unsafe GlTexture(GL gl, int width, int height, InternalFormat format, ReadOnlySpan<byte> texels = default)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        bool holdsNumbers = format == InternalFormat.Rgba32f;
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        var type = holdsNumbers ? PixelType.Float : PixelType.UnsignedByte;
        fixed (byte* first = texels)
            gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, first);

        var filter = holdsNumbers ? GLEnum.Nearest : GLEnum.Linear;
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Set(TextureParameterName name, GLEnum value)
    {
        gl.BindTexture(Target, Handle);
        gl.TexParameter(Target, name, (int)value);
    }

    /// <summary>Makes smaller copies of the present contents, so that the picture stays smooth when shrunk.</summary>
    public void MakeMipmaps()
    {
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(Target);
    }

    /// <summary>Binds the texture to a unit, and leaves the first unit active.</summary>
    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
