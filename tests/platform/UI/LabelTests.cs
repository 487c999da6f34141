/*
 * Checks the geometry a label produces: where lines break, how text shrinks, what tags do, how
 * outlines are layered, and that changing numbers allocates nothing. Show builds a label of font
 * size 20, MeshOf returns its vertices, and the tests cut these into groups of Quad, one for each
 * drawn glyph, sprite or outline. Spaces and line breaks yield no group.
 */
namespace Platform.Tests.UI;

public sealed class LabelTests : UiFixture
{
    private const int Quad = 6;

    /// <summary>
    /// At size 20 a Chinese character is 20 wide, so 60 holds three. A full stop may not begin a
    /// row and an opening bracket may not end one, so a character moves down and the rows become 2
    /// and 3. A word wider than the box is split.
    /// </summary>
    [Theory]
    [InlineData("1111 222 33", 100, "7 2")]
    [InlineData("1\n\n22", 100, "1 2")]
    [InlineData("一二三四五", 60, "3 2")]
    [InlineData("一二三。五", 60, "2 3")]
    [InlineData("一二（三）", 60, "2 3")]
    [InlineData("1234567", 50, "4 3")]
    public void Lines_break_between_words_and_characters_but_strand_no_punctuation(
        string text,
        float width,
        string rows
    )
    {
        var label = Show(text, width, 200);
        (label.Wraps, label.ShrinksToFit) = (true, false);

        // Glyphs of one row share the Y of their first vertex. GroupBy keeps the order of first
        // appearance, so the counts run from the first row to the last, and an empty line leaves
        // no group.
        var glyphsPerRow = MeshOf(label).Chunk(Quad).GroupBy(quad => quad[0].Position.Y).Select(row => row.Count());

        Assert.Equal(rows, string.Join(' ', glyphsPerRow));
    }

    [Theory]
    [InlineData("Unbreakable", true)]
    [InlineData("A long sentence that needs several lines", true)]
    [InlineData("A long sentence on one line", false)]
    public void Text_shrinks_into_its_box_and_grows_back(string text, bool wraps)
    {
        var label = Show(text, 100, 50);
        label.Wraps = wraps;
        // The box is grown by 2 on each side, so a glyph's quad may reach slightly over the edge.
        var box = new Insets(2).Grow(label.Rect.Area);

        Assert.InRange(label.FittedSize, 5, 19);
        Assert.All(MeshOf(label), vertex => Assert.True(box.Contains(vertex.Position)));

        // A short text must return to the full 20, so the fitted size has to be worked out anew
        // from FontSize.
        label.Text = "OK";
        Assert.Equal(20, label.FittedSize);
    }

    [Fact]
    public void Tags_colour_text_and_set_sprites_and_anything_else_is_shown_as_written()
    {
        var star = Sprite.FromSvg("<svg viewBox='0 0 8 8'/>");
        var label = Show("a<color=#FF0000>b</color>c<sprite index=0>", 600, 50);
        label.Sprites = new SpriteSet([star]);

        var quads = MeshOf(label).Chunk(Quad).Select(quad => quad[0]).ToList();
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White, Color.White], quads.Select(quad => quad.Color));
        Assert.Same(star.Texture, quads[^1].Texture);

        // None of these is a usable tag: the only sprite has index 0, and no colour is open to be
        // closed. Each character but the space must therefore have its quad.
        label.Text = "<b>1<2<sprite index=1></color>";
        Assert.Equal(label.Text.Count(character => character != ' '), MeshOf(label).Length / Quad);
    }

    [Fact]
    public void Every_outline_lies_under_every_letter_and_fades_with_them()
    {
        var label = Show("ab", 100, 50);
        label.Style = new TextStyle(20, Color.White.WithAlpha(0.5f), OutlineWidth: 2, Color.Black);

        // Growth is the outline width over the font size, 2 / 20 = 0.1. Both outlines come before
        // both letters, so no outline covers a neighbouring letter, and the opaque black takes the
        // text's alpha of 0.5.
        var quads = MeshOf(label).Chunk(Quad).Select(quad => (quad[0].Growth, quad[0].Color.A));

        Assert.Equal([(0.1f, 0.5f), (0.1f, 0.5f), (0, 0.5f), (0, 0.5f)], quads);
    }

    [Fact]
    public void Changing_numbers_are_drawn_without_allocating()
    {
        var label = Show("", 100, 50);
        // One list serves all the calls, since a new one would bring its own buffers into the
        // count.
        var list = new UiDrawList();
        // Buffers and comparers are made on first use.
        AllocatedByShowing(99999);
        AllocatedByShowing(1);

        Assert.Equal(0, AllocatedByShowing(1234));
        Assert.Equal(("-1234", 5 * Quad), (label.Text, list.Vertices.Length));

        long AllocatedByShowing(int number)
        {
            // The counter covers this thread alone, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.ShowNumber(number, "-");
            list.Fill();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private Label Show(string text, float width, float height) =>
        Box(0, 0, width, height).SceneObject.Add(new Label { Text = text, FontSize = 20 });
}
