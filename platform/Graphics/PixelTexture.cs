namespace Platform.Graphics;

/// <summary>A picture read back from the renderer, in rows from the bottom up, each pixel as <see cref="Color.Pack"/> gives it.</summary>
public sealed class PixelTexture(int width, int height, uint[] pixels) : Texture(new Vector2(width, height))
{
    public int Width => width;

    public int Height => height;

    public Color this[int x, int y] => Color.Unpack(pixels[y * width + x]);

    /// <summary>A picture whose every pixel is asked of a function of its column and row.</summary>
    public static PixelTexture From(int width, int height, Func<int, int, Color> colorAt) =>
        new(width, height, [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width).Pack())]);
}
