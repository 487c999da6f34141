/*
 * Copies a rectangle of a framebuffer into its own array during construction, so later drawing
 * leaves it unchanged. Callers then read single colours or the whole span, or write a PNG.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Sevenfold.Desktop.Rendering;

/// <summary>Pixels read back from the GPU, premultiplied, in rows from the bottom up.</summary>
public sealed class Snapshot
{
    private readonly uint[] pixels;

    internal Snapshot(GL gl, uint framebuffer, int x, int y, int width, int height)
    {
        (Width, Height, pixels) = (width, height, new uint[width * height]);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Each as <see cref="Color.Pack"/> gives it.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>
    /// Row 0 is the bottom one: with a Width of 4, (1, 2) reads element 9. An x past the row's end
    /// runs on into the row above.
    /// </summary>
    public Color this[int x, int y] => Color.Unpack(pixels[y * Width + x]);

    public void SavePng(string path)
    {
        // PNG rows start at the top, so the rows are reversed while each keeps its own pixel
        // order.
        uint[] topDown = [.. pixels.Chunk(Width).Reverse().SelectMany(row => row)];
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
