using System.Runtime.InteropServices;
using Sevenfold.Desktop.Raster;
using Silk.NET.OpenGL;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>The large GL textures that bitmaps are packed into, so that a screen is drawn in a few calls.</summary>
internal sealed class AtlasPages(GL gl) : IDisposable
{
    // One page holds the small pictures of the whole game at the usual window size, and takes 25 MB.
    private const int Side = 2560;

    // A few backdrops would fill a page, and small pictures spread over two pages cost a draw call at every change.
    private const int LargestPackedArea = 256 * 256;

    // A tall picture would open a shelf that nothing else fills.
    private const int TallestPacked = 256;

    private readonly List<(GlTexture Texture, ShelfPacker Packer)> pages = [];
    private readonly List<GlTexture> unpacked = [];
    private int unpackedArea;

    /// <summary>The memory in use, in whole pages.</summary>
    public int Count => pages.Count + unpackedArea / (Side * Side);

    public AtlasRegion Add(Bitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height > LargestPackedArea || bitmap.Height > TallestPacked)
            return AddUnpacked(bitmap);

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
            page.Texture.Dispose();
        pages.Clear();
        unpacked.ForEach(texture => texture.Dispose());
        unpacked.Clear();
        unpackedArea = 0;
    }

    public void Dispose() => Clear();

    private AtlasRegion AddUnpacked(Bitmap bitmap)
    {
        var texels = MemoryMarshal.AsBytes<uint>(bitmap.Pixels);
        unpacked.Add(new GlTexture(gl, bitmap.Width, bitmap.Height, InternalFormat.Rgba8, texels));
        unpackedArea += bitmap.Width * bitmap.Height;
        return new AtlasRegion(unpacked[^1].Handle, Rect.Unit);
    }

    private (uint Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((new GlTexture(gl, Side, Side, InternalFormat.Rgba8), new ShelfPacker(Side)));
            if (pages[i].Packer.Take(width, height) is var (x, y))
                return (pages[i].Texture.Handle, x, y);
        }
    }
}
