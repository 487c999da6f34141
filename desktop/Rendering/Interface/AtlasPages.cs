using Sevenfold.Desktop.Raster;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Where a picture lies: a GL texture, premultiplied, and the part of it from the picture's lower left.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv);

/// <summary>The large GL textures that bitmaps are packed into, so that a screen is drawn in a few calls.</summary>
internal sealed class AtlasPages(GL gl) : IDisposable
{
    private const int Side = 4096;

    private readonly List<(uint Texture, ShelfPacker Packer)> pages = [];

    public int Count => pages.Count;

    public AtlasRegion Add(Bitmap bitmap)
    {
        var padded = bitmap.WithGutter();
        var (texture, x, y) = FindRoom(padded.Width, padded.Height);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)padded.Width,
            (uint)padded.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            padded.Pixels
        );

        var corner = new Vector2(x + 1, y + 1);
        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new AtlasRegion(texture, Rect.FromCorners(corner / Side, (corner + size) / Side));
    }

    public void Clear()
    {
        foreach (var page in pages)
            gl.DeleteTexture(page.Texture);
        pages.Clear();
    }

    public void Dispose() => Clear();

    private (uint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((CreatePage(), new ShelfPacker(Side)));
            if (pages[i].Packer.Take(width, height) is var (x, y))
                return (pages[i].Texture, x, y);
        }
    }

    private unsafe uint CreatePage()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}
