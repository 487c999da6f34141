namespace Sevenfold.Content;

// Windows, lists and the layouts inside them.
public static partial class Kit
{
    private const float RibbonClearance = 128;

    /// <summary>Dims everything beneath, and keeps the pointer from it.</summary>
    public static Picture Backdrop(this Component screen, float darkness = 0.78f) =>
        screen.Picture(null, 0, 0, "Backdrop").Filling().Colored(Palette.Night.WithAlpha(darkness)).Solid();

    /// <summary>A backdrop against which a reward shines, and through which little of the screen beneath shows.</summary>
    public static Picture DeepBackdrop(this Component screen) => screen.Backdrop(darkness: 0.96f);

    /// <summary>A window that pops in. Its parchment is 32 narrower than it, and 76 lower.</summary>
    public static Dialog Dialog(this Component screen, float height, float width = 660, Tone? ribbon = null)
    {
        screen.Backdrop();
        // A tall window sinks until its ribbon clears the purse.
        float drop = Math.Max(0, RibbonClearance - (Platform.Screen.Height - height) / 2);
        var window = screen.Window(width, height).At(0, -drop).PopsIn();
        var body = window.Parchment(top: 60);
        var title = window.Ribbon(ribbon ?? Tone.Gold, Math.Min(480, width - 130));
        title.Transform.Parent!.At(Anchor.Top, 0, -2);
        return new Dialog(window, body, title);
    }

    /// <summary>A window's bare frame.</summary>
    public static UiRect Window(this Component parent, float width, float height) =>
        parent.Picture(Shapes.Plate(Palette.Frame, 36, edged: true), width, height, "Window").Rect;

    /// <summary>The parchment inside a frame, leaving room at the top for a ribbon or tabs.</summary>
    public static UiRect Parchment(this UiRect window, float top) =>
        window
            .Picture(Shapes.Plate(Palette.Parchment, 24, edged: true), 0, 0, "Body")
            .Filling(new Insets(16, 16, 16, top))
            .Rect;

    /// <summary>A ribbon that pops in over a screen without a window.</summary>
    public static Label Headline(this Component screen, float y, Tone? tone = null)
    {
        var title = screen.Ribbon(tone ?? Tone.Gold, 540);
        title.Transform.Parent!.At(0, y).PopsIn();
        return title;
    }

    /// <summary>A hollow in the parchment, to hold a picture or a group.</summary>
    public static Picture Well(this Component parent, float width, float height) =>
        parent.Picture(Shapes.Plate(Palette.Sand), width, height, "Well");

    /// <summary>Makes a rectangle, usually a template's root, look like one row of a list.</summary>
    public static UiRect AsListRow(this UiRect row)
    {
        row.SceneObject.Add(
            new Picture { Sprite = Shapes.Panel(Color.Hex(0xfffbf0), Palette.Sand), CatchesPointer = false }
        );
        return row;
    }

    /// <summary>Places its children side by side, centred.</summary>
    public static UiRect Row(this Component parent, float gap, float width = 0, float height = 0) =>
        parent.Node("Row", width, height).SceneObject.Add(new RowLayout { Spacing = gap }).Rect;

    /// <summary>Places its children one under another, centred.</summary>
    public static UiRect Column(this Component parent, float gap, float width = 0, float height = 0) =>
        parent.Node("Column", width, height).SceneObject.Add(new ColumnLayout { Spacing = gap }).Rect;

    /// <summary>A list that scrolls up and down, whose rows go under its content.</summary>
    public static ScrollView List(this Component parent, float width, float height, float gap = 12) =>
        parent.Scroll(width, height, new ColumnLayout { Spacing = gap });

    /// <summary>A grid that scrolls up and down, whose cells go under its content.</summary>
    public static ScrollView Grid(this Component parent, float width, float height, Vector2 cell, float gap = 12) =>
        parent.Scroll(width, height, new GridLayout { CellSize = cell, Spacing = new Vector2(gap) });

    private static ScrollView Scroll(this Component parent, float width, float height, LayoutGroup layout)
    {
        var window = parent.Picture(null, width, height, "Scroll").Colored(Color.Clear).Solid();
        window.Add<Mask>();
        var content = window.Node("Content").Place(Anchor.TopEdge, Vector2.Zero, Vector2.Zero);
        (layout.Padding, layout.Alignment) = (new Insets(0, 10), Alignment.Top);
        content.SceneObject.Add(layout);
        content.Add<ContentFitter>().FitsHeight = true;
        return window.SceneObject.Add(new ScrollView { Content = content });
    }
}
