/*
 * Checks the mesh a Picture builds for sliced and partly filled images, how effects and groups
 * change what is drawn, and which SVG drawings are refused. Show puts a picture in a box of 200 by
 * 100, which the expected coordinates rest on. MeshOf reads one graphic's own vertices, while
 * Drawn collects the whole canvas with its tints.
 */
namespace Platform.Tests.UI;

public sealed class PictureTests : UiFixture
{
    /// <summary>
    /// The left border is 10 wide and the right 20. They differ so that a mix-up of the two ends
    /// shows.
    /// </summary>
    private static readonly Sprite framed = Sprite.FromSvg("""<svg data-border="10 5 20 5" viewBox="0 0 40 20"/>""");

    [Theory]
    [InlineData(1, "0 10 180 200")]
    [InlineData(0.5f, "0 10 80 100")]
    [InlineData(0.075f, "0 5 15")]
    [InlineData(0, "")]
    public void A_sliced_bar_keeps_both_its_ends(float amount, string edges)
    {
        // Half a bar is 100 wide, with its right end starting at 100 - 20 = 80. At 0.075 it is 15
        // wide, less than the 30 both ends need, so they shrink by half to 5 and 10. An amount of
        // 0 gives no vertices.
        var bar = Show(
            new Picture
            {
                Sprite = framed,
                Fill = PictureFill.Horizontal,
                FillAmount = amount,
            }
        );

        Assert.Equal(
            edges,
            string.Join(' ', MeshOf(bar).Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order())
        );
    }

    /// <summary>
    /// The box's centre is (100, 50). A radial quarter covers the upper right, or the upper left
    /// when it runs backwards. A vertical fill running backwards starts at the top and covers 75 to
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(PictureFill.Radial, false, 100, 50, 100, 50)]
    [InlineData(PictureFill.Radial, true, 0, 50, 100, 50)]
    [InlineData(PictureFill.Vertical, true, 0, 75, 200, 25)]
    public void A_quarter_fill_covers_the_right_quarter(
        PictureFill fill,
        bool backwards,
        float x,
        float y,
        float width,
        float height
    )
    {
        var points = MeshOf(
                Show(
                    new Picture
                    {
                        Fill = fill,
                        FillsBackwards = backwards,
                        FillAmount = 0.25f,
                    }
                )
            )
            .Select(vertex => Vector2.Round(vertex.Position))
            .ToList();

        Assert.Equal(
            new Rect(x, y, width, height),
            Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
        );
    }

    [Fact]
    public void An_effect_rewrites_only_its_own_graphic_and_groups_fade_what_is_drawn()
    {
        Root.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        Show(new Picture());
        var changed = Show(new Picture()).SceneObject;
        changed.Add<FirstTriangleOnly>();
        changed.Add(new CanvasGroup { Alpha = 0.5f });

        // The first picture has only the root's 0.5, the second 0.5 * 0.5 = 0.25. The effect
        // leaves it three vertices, hence 6..9 after the untouched 0..6.
        var draws = Drawn().Draws.ToArray().Select(draw => (draw.Vertices, draw.Tint.A));

        Assert.Equal([(0..6, 0.5f), (6..9, 0.25f)], draws);
    }

    /// <summary>
    /// In turn: no viewBox, a viewBox of zero width, and a border with two numbers instead of four.
    /// </summary>
    [Theory]
    [InlineData("<svg width='8' height='8'/>")]
    [InlineData("<svg viewBox='0 0 0 8'/>")]
    [InlineData("<svg viewBox='0 0 8 8' data-border='1 2'/>")]
    public void A_drawing_without_a_usable_size_or_border_is_refused(string svg) =>
        Assert.Throws<FormatException>(() => Sprite.FromSvg(svg));

    private Picture Show(Picture picture) => Box(0, 0, 200, 100).SceneObject.Add(picture);

    private sealed class FirstTriangleOnly : MeshEffect
    {
        public override void Rewrite(UiMesh mesh)
        {
            // The triangle is copied before Clear, which empties the mesh it comes from.
            UiVertex[] kept = [.. mesh.Vertices[..3]];
            mesh.Clear();
            mesh.AddTriangles(kept);
        }
    }
}
