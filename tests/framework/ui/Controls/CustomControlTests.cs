/*
 * Checks the custom buttons, graphics and scroll views by acting on them as a user would, or by
 * building their meshes directly. Input goes through Press, Slide, Release and Click, while
 * Host.Run lets time pass for repeats and double clicks. Callbacks add words to the heard list, so
 * a single comparison covers which events came, how often and in what order. Mesh tests read
 * positions and texture coordinates from MeshOf and BoundsOf.
 */
using Framework.UI;

namespace Framework.Tests;

public sealed class CustomControlTests : ViewFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void Quick_releases_pair_up_into_double_clicks()
    {
        var button = HeardButton();
        // The second release adds "double" and "single", and so does the fourth. The third gives
        // just "single", because a click already used in a pair does not start another.
        for (int i = 0; i < 4; i++)
        {
            Click(button);
            Host.Run(0.15f);
        }

        Assert.Equal(["single", "double", "single", "single", "double", "single"], heard);
    }

    [Fact]
    public void A_held_button_repeats_until_it_is_released()
    {
        Press(HeardButton());
        Host.Run(1.5f);
        Release();
        // A further second after the release would add more repeats if the hold had not ended.
        Host.Run(1);

        Assert.Equal(["repeat", "repeat", "long", "single"], heard);
    }

    [Fact]
    public void A_button_disabled_while_held_stops_repeating_for_good()
    {
        // SetGray takes its material from this path, so it must be registered first.
        Library.Add(CustomButton.GrayMaterialPath, () => new Material(UiShaders.Greyscale));
        var button = HeardButton();
        Press(button);
        // Disabled in mid-press: neither the time that follows, nor the release, nor SetNormal may
        // bring the press back to life.
        button.SetGray(interactable: false);
        Assert.Equal(UiShaders.Greyscale, button.TargetGraphic!.Material!.Shader);

        Host.Run(1.5f);
        Release();
        button.SetNormal();
        Host.Run(1.5f);

        Assert.Empty(heard);
        Assert.Null(button.TargetGraphic.Material);
    }

    [Fact]
    public void An_outline_grows_a_quad_and_its_texture_alike_and_records_the_old_box()
    {
        var picture = Part<Picture>(Root, "Glyph", width: 40, height: 20);
        // Set before the outline is added, since an outline on a graphic without a material logs
        // an error, as the bare label below shows.
        picture.Material = new Material(UiShaders.Outline).SetFloat(UiShaders.OutlineWidth, 2);
        picture.SceneObject.Add<TextOutline>();
        var area = picture.Rect.Area;

        var mesh = MeshOf(picture);

        // Two units on each side make the 40 by 20 quad 44 by 24.
        Assert.Equal(new Insets(2).Grow(area), BoundsOf(mesh));
        Assert.All(mesh, vertex =>
        {
            // Maps the texture coordinate back into the old area, where it must meet the vertex.
            // The left edge, 2 of 40 units outside, therefore has a U of -0.05.
            Assert.Equal(0, Vector2.Distance(area.At(vertex.Uv), vertex.Position), 0.001);
            // The old texture box, 0 to 1 both ways, travels with each vertex.
            Assert.Equal((Vector2.Zero, Vector2.One), (vertex.Uv1, vertex.Uv2));
        });

        Part<Label>(Root, "Bare").SceneObject.Add<TextOutline>();
        Assert.Equal("No Material !", Assert.Single(Host.TakeErrors()).Text);
    }

    /// <summary>
    /// The bar is 200 wide, so 0.5 leaves 100. At 0.025 the cut falls 5 units into the left border,
    /// which is 10 wide in a 40 wide picture, hence a last U of 5 / 40 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 100, 0.5f)]
    [InlineData(0.025f, false, 5, 0.125f)]
    [InlineData(0.5f, true, 200, 1)]
    public void A_sliced_fill_cuts_the_picture_off(float amount, bool backwards, float width, float lastU)
    {
        var image = Part<UIFillSlicedImage>(Root, "Bar");
        image.Sprite = Sprite.FromSvg("""<svg viewBox="0 0 40 40" data-border="10 10 10 10"></svg>""");
        (image.FillAmount, image.FillsBackwards) = (amount, backwards);

        var mesh = MeshOf(image);

        Assert.Equal(width, BoundsOf(mesh).Width, 0.001);
        Assert.Equal(lastU, mesh.Max(vertex => vertex.Uv.X), 0.001);
    }

    /// <summary>
    /// The position at the release decides: a pull of 60 is too short, and one of 600 that is taken
    /// back does not count.
    /// </summary>
    [Theory]
    [InlineData(700, 0, "up")]
    [InlineData(-600, 0, "down")]
    [InlineData(-60, 0, "")]
    [InlineData(-600, 600, "")]
    public void Only_a_release_far_past_an_end_turns_the_page(float pull, float back, string expected)
    {
        var view = Scrolling<RefreshScrollRect>(Root);
        (view.PageUp, view.PageDown) = (() => heard.Add("up"), () => heard.Add("down"));

        Press(view);
        Slide(0, pull);
        Slide(0, back);
        Release();

        Assert.Equal(expected, string.Concat(heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_synergetic_view_shares_its_drag_with_its_parent_until_released_or_hidden(bool isHidden)
    {
        var outer = Scrolling<ScrollView>(Root);
        var inner = Scrolling<SynergeticScrollRect>(outer.Content);
        (inner.Horizontal, inner.Vertical) = (true, false);
        inner.SetFatherScrollRect(outer);

        Press(inner);
        // One diagonal drag is split: the inner view moves along X only, and its Y part goes to
        // the parent.
        Slide(-150, 150);

        Assert.Equal(150, outer.Content.AnchoredPosition.Y, 0.1);
        Assert.Equal(-150, inner.Content.AnchoredPosition.X, 0.1);
        // In the hidden case the inner view goes away before the release, and the parent must
        // still end its drag.
        inner.SetActive(!isHidden);
        Release();
        Assert.False(outer.IsDragging);
    }

    private static T Scrolling<T>(Transform parent)
        where T : ScrollView, new()
    {
        var view = Part<T>(parent, "View", width: 600, height: 600);
        // The content is 200 larger than the view both ways, which leaves it room to scroll.
        view.Content = Part<ContentFitter>(view.Rect, "Content", width: 800, height: 800).Rect;
        return view;
    }

    private static UiVertex[] MeshOf(Graphic graphic)
    {
        var mesh = new UiMesh();
        // Builds the mesh on demand, so no frame has to be drawn first.
        graphic.BuildMesh(mesh);
        return [.. mesh.Vertices];
    }

    private static Rect BoundsOf(UiVertex[] mesh)
    {
        var points = mesh.Select(vertex => vertex.Position).ToList();
        // Aggregate without a seed throws on an empty sequence, so the mesh needs at least one
        // vertex.
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private CustomButton HeardButton()
    {
        var button = Part<CustomButton>(Root, "Button");
        button.OnSingleClick.Add(() => heard.Add("single"));
        button.OnDoubleClick.Add(() => heard.Add("double"));
        button.OnLongClick.Add(() => heard.Add("long"));
        button.OnLongPress.Add(() => heard.Add("repeat"));
        // Lets a second pass so that the presses of a test come well after the button's creation.
        Host.Run(1);
        return button;
    }
}
