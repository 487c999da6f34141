namespace Sevenfold.Content;

// Whatever can be pressed.
public static partial class Kit
{
    private const float LeastTouchSize = 72;

    /// <summary>Makes any picture a button that answers hover and press, and is large enough to hit.</summary>
    public static BtnClick Pressable(this Picture face)
    {
        var shortfall = Vector2.Max(Vector2.Zero, new Vector2(LeastTouchSize) - face.Rect.Size) / 2;
        face.Solid().TouchMargin = new Insets(shortfall.X, shortfall.Y);
        face.Add<Button>();
        face.Add<ButtonFeedback>();
        return face.Add<BtnClick>();
    }

    /// <summary>A blank slab to press. Name it after the field that holds it: tests and the tutorial find it so.</summary>
    public static BtnClick Button(this Component parent, string name, Tone tone, float width, int height = 88) =>
        parent.Picture(Shapes.Slab(tone, height), width, height, name).Pressable();

    /// <summary>
    /// Makes a button count every click, the second of a double-click too: one that a player presses again and again on
    /// purpose, such as a purchase whose next offer comes up in its place. Every other button takes a double-click as one
    /// press, so that a habit of double-clicking never spends twice.
    /// </summary>
    public static BtnClick ForQuickRepeats(this BtnClick button)
    {
        button.oncePerDoubleClick = false;
        return button;
    }

    /// <summary>The label in the middle of a button's face.</summary>
    public static Label Caption(this BtnClick button, float size = 32) =>
        button.Text(size, button.Rect.Size.X - 28).At(0, button.Lift);

    /// <summary>An icon at the left of a button's face, and the label that fills the rest.</summary>
    public static Label IconCaption(this BtnClick button, string icon, float size = 32)
    {
        float iconSize = size * 1.5f;
        button.Icon(icon, iconSize).At(Anchor.Left, 18 + iconSize / 2, button.Lift);
        return button.Text(size, button.Rect.Size.X - iconSize - 40).At(iconSize / 2 + 4, button.Lift);
    }

    /// <summary>The film mark and the label of a button that plays a video.</summary>
    public static Label VideoCaption(this BtnClick button, float size = 32) => button.IconCaption("film", size);

    /// <summary>A square button that is all icon.</summary>
    public static BtnClick Tile(this Component parent, string name, Tone tone, string icon, int size = 100)
    {
        var tile = parent.Button(name, tone, size, size);
        tile.Icon(icon, size * 0.7f).At(0, tile.Lift + (size >= 90 ? 3 : 0));
        return tile;
    }

    /// <summary>The label across a tile's lower edge.</summary>
    public static Label TileCaption(this BtnClick tile) => tile.Text(22, 114).At(Anchor.Bottom, 0, 2);

    /// <summary>The colour of every button that closes something.</summary>
    public static Tone Closing => Tone.Red;

    /// <summary>The cross in a window's corner.</summary>
    public static BtnClick CloseButton(this Component parent, string name = "btnClose", int size = 72) =>
        parent.Tile(name, Closing, "close", size);

    /// <summary>A wide button that closes what it stands on, for the screen's code to caption.</summary>
    public static BtnClick CloseBar(this Component parent, string name, float width, int height = 88) =>
        parent.Button(name, Closing, width, height);

    /// <summary>The red point on a part's upper right corner, hidden until the screen's code shows it.</summary>
    public static Picture RedPoint(this Component parent) =>
        parent.Picture(Shapes.RedPoint(), 32, 32, "RedPoint").At(Anchor.TopRight, -8, -8).Hidden();

    /// <summary>One tab of a row of them. The screen's code colours its label.</summary>
    public static (Toggle Toggle, Label Label) Tab(this Component row, string name, float width)
    {
        const int Height = 76;
        var rest = new Tone(Palette.Frame, Palette.Frame.Darker(0.2f), Palette.Frame.Darker(0.45f));
        var face = row.Picture(Shapes.Slab(rest, Height), width, Height, name).Solid();
        var group = row.Get<ToggleGroup>();
        var toggle = face.SceneObject.Add(new Toggle { Group = group ?? row.Add<ToggleGroup>() });
        toggle.OnMark = face.Picture(Shapes.Slab(Tone.Blue, Height), width, Height, "Chosen").SceneObject;
        toggle.SetSilently(group is null);
        face.Add<ButtonFeedback>();
        return (toggle, face.Text(30, width - 28).At(0, 3));
    }

    extension(BtnClick button)
    {
        /// <summary>How far above a slab's middle the middle of its face lies.</summary>
        public float Lift => Shapes.LipOf((int)button.Rect.Size.Y) / 2f;
    }
}
