/*
 * Checks the rasterizer and the typefaces against shapes with known answers rather than stored
 * pictures. Two tests pass a texture, from an SVG or from a glyph, to Rasterizer.DrawAsync and
 * read single pixels of the bitmap. The third draws nothing and only compares the text widths that
 * two typefaces give.
 */
using System.Text;
using Sevenfold.Desktop.Raster;

namespace Sevenfold.Desktop.Tests.Raster;

public sealed class RasterizerTests
{
    [Fact]
    public async Task A_drawing_is_rasterised_at_the_density_asked_for_with_its_bottom_row_first()
    {
        var redOnTop = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="10 10 4 4"><path d="M10 10h4v2h-4z" fill="red"/></svg>"""
        );

        var bitmap = await Rasterizer.DrawAsync(redOnTop.Texture, density: 3);

        Assert.Equal((12, 12), (bitmap.Width, bitmap.Height));
        // At 3 pixels a unit the red upper half is 6 rows high. With the bottom row first, rows 0
        // to 5 are clear and 6 to 11 red, so the two pixels lie on either side of the edge.
        Assert.Equal((0u, new Color(1, 0, 0).Pack()), (bitmap[0, 5], bitmap[11, 6]));
    }

    [Theory]
    [InlineData('O')]
    [InlineData('口')]
    public async Task A_ring_shaped_glyph_is_inside_on_its_two_strokes_and_outside_in_its_hole(char character)
    {
        var typeface = new SystemTypeface();
        Assert.True(typeface.CanShow(character));
        var glyph = typeface.GlyphOf(new Rune(character));

        var field = await Rasterizer.DrawAsync(glyph, DistanceField.PixelsPerEm);

        var across = Enumerable.Range(0, field.Width).Select(x => field[x, field.Height / 2] >> 24 > 127).ToList();
        // Only the first pixel and each change after it are kept, so the widths of the strokes and
        // the hole do not matter.
        Assert.Equal([false, true, false, true, false], across.Where((inside, x) => x == 0 || inside != across[x - 1]));
    }

    [Fact]
    public void The_headless_typeface_measures_within_a_tenth_of_the_real_one()
    {
        const string Text = "Merge two Swordsmen to reach Level 14! 合成";
        var style = new TextStyle(30, Color.White);

        float real = TextTexture.Set(Text, style, new SystemTypeface()).Size.X;
        float approximate = TextTexture.Set(Text, style, new HeadlessOptions().Typeface).Size.X;

        Assert.InRange(approximate / real, 0.9f, 1.1f);
    }
}
