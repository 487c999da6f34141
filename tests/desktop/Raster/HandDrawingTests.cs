using Sevenfold.Content;
using Sevenfold.Desktop.Raster;

namespace Sevenfold.Desktop.Tests.Raster;

/// <summary>The bands by which the tutorial's hand weighs what it hides, against the hand as the renderer paints it.</summary>
public sealed class HandDrawingTests
{
    /// <summary>Pixels to each unit of the drawing: finer than the bands, so that a band a pixel short shows.</summary>
    private const float Density = 4;

    [Fact]
    public async Task The_hands_bands_hold_every_pixel_that_it_paints_and_little_else()
    {
        var drawing = Sprite.FromSvg(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets/Icons/hand.svg")));
        var bitmap = await Rasterizer.DrawAsync(drawing.Texture, Density);
        var size = new Vector2(bitmap.Width, bitmap.Height);

        int painted = 0;
        var outside = new List<(int X, int Y)>();
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                // A pixel a tenth covered is the faint rim of the ink edge's antialiasing, and is left out.
                if (bitmap[x, y] >> 24 <= 25)
                    continue;
                painted++;
                var middle = (new Vector2(x, y) + new Vector2(0.5f)) / size;
                if (!Kit.HandDrawn.Any(band => band.Contains(middle)))
                    outside.Add((x, y));
            }
        }

        Assert.Empty(outside);
        float banded = Kit.HandDrawn.Sum(band => band.Width * band.Height) * bitmap.Width * bitmap.Height;
        Assert.InRange(banded / painted, 1, 1.25f);
        // Four boxes in a row would fit it no better than the square: the hand fills less than half of it.
        Assert.InRange(painted / (float)(bitmap.Width * bitmap.Height), 0.35f, 0.5f);
    }
}
