namespace Sevenfold.Content;

// Whatever shows an amount, a share or a level.
public static partial class Kit
{
    /// <summary>An icon and the label for its amount, in a hollow of the parchment.</summary>
    public static CurrencyPill Pill(
        this Component parent,
        string icon,
        float width,
        float height = 64,
        Color? color = null
    )
    {
        var pill = parent.Picture(
            Shapes.Plate(color ?? Palette.Sand, (int)Math.Min(22, height / 2 - 5)),
            width,
            height,
            icon
        );
        float iconSize = height * 0.8f;
        var amount = pill.Text(Math.Max(20, height * 0.44f), width - iconSize - 20).At(iconSize / 2, 0);
        return new CurrencyPill(pill, pill.Icon(icon, iconSize).At(Anchor.Left, iconSize / 2 + 8, 0), amount);
    }

    /// <summary>An icon on its parent's middle, and to its right the label for its amount.</summary>
    public static Label Amount(this Component parent, string icon, float size, float width)
    {
        parent.Icon(icon, size * 1.5f);
        return parent.Text(size, width).Aligned(Alignment.Left).At(size * 0.9f + width / 2, 0);
    }

    /// <summary>A small slab that marks something and cannot be pressed.</summary>
    public static Picture Tag(this Component parent, Tone tone, float width, int height) =>
        parent.Picture(Shapes.Slab(tone, height), width, height, "Tag");

    /// <summary>A clock, and the label for the time that is left, on parchment.</summary>
    public static Label Countdown(this Component parent, Anchor anchor, float y) =>
        parent.Node("Countdown").At(anchor, -112, y).Amount("clock", 24, 260).InInk(Palette.FadedInk);

    /// <summary>The three currencies across the top of the screen.</summary>
    /// <param name="withPlus">Whether each leaves room at its right end for a plus button.</param>
    public static (CurrencyPill Gold, CurrencyPill Wood, CurrencyPill Diamond) Purse(
        this Component screen,
        bool withPlus = false
    )
    {
        return (Currency("gold", -232), Currency("wood", 4), Currency("diamond", 240));

        CurrencyPill Currency(string icon, float x)
        {
            var pill = screen
                .Picture(Shapes.Plate(Palette.Night, 20, edged: true), 206, 50, icon)
                .At(Anchor.Top, x, -48);
            var amount = pill.Text(28, withPlus ? 112 : 146).At(withPlus ? -1 : 18, 0);
            return new CurrencyPill(pill, pill.Icon(icon, 58).At(Anchor.Left, 14, 0), amount);
        }
    }

    /// <summary>A track with its fill; the fill is returned, and the track is its parent.</summary>
    public static Picture Gauge(this Component parent, Tone tone, float width, int height = 36)
    {
        const int Rim = 4;
        var track = parent.Picture(Shapes.Plate(Palette.Ink, height / 2), width, height, "Bar");
        var fill = track.Picture(Shapes.BarFill(tone, height - Rim * 2), width - Rim * 2, height - Rim * 2, "Fill");
        fill.Fill = PictureFill.Horizontal;
        return fill;
    }

    /// <summary>A gauge that is set by a value and a total.</summary>
    public static MyBar Bar(this Component parent, Tone tone, float width, int height = 36, bool labelled = true)
    {
        var fill = parent.Gauge(tone, width, height);
        var bar = fill.Transform.Parent!.Add<MyBar>();
        bar.imgBar = fill;
        bar.txtValue = labelled ? bar.Text(Math.Max(20, height * 0.6f), width - 12) : null;
        return bar;
    }

    /// <summary>A title band; its label is returned, and the band is its parent.</summary>
    public static Label Ribbon(this Component parent, Tone tone, float width = 480) =>
        parent.Picture(Shapes.Ribbon(tone), width, 92, "Ribbon").Text(38, width - 132).At(0, 8);

    /// <summary>A card's frame, and the portrait in its window that the screen's code supplies.</summary>
    /// <param name="foot">The height left under the window, for stars or an amount.</param>
    public static (Picture Frame, Picture Portrait) CardFrame(
        this Component parent,
        Tone tone,
        float width,
        int height,
        int foot = 46
    )
    {
        var frame = parent.Picture(Shapes.Card(tone, height, foot), width, height, "Card");
        return (frame, frame.Art(null, width - 22, height - foot - 11).At(0, (foot - 11) / 2f));
    }

    /// <summary>The marks of a card's level, all hidden until one is shown.</summary>
    /// <param name="hyphenated">Whether the number ends in a hyphen, which then runs in under its star.</param>
    public static LevelStars Stars(this Component parent, float size = 30, bool hyphenated = false)
    {
        var stars = parent.Node("Stars", size * 3, size).Add<LevelStars>();
        (stars.Star1, stars.Star2, stars.Star3) = (StarRow(1), StarRow(2), StarRow(3));
        var more = stars.Node("moreStar").Hidden();
        stars.txtStar = more.Text(size * 0.9f, size * 1.8f)
            .Aligned(Alignment.Right)
            .At(size * (hyphenated ? -0.42f : -0.9f), 0);
        more.Icon("star", size).At(size * 0.5f, hyphenated ? -size * 0.04f : 0);
        stars.moreStar = more.SceneObject;
        return stars;

        SceneObject StarRow(int count)
        {
            var row = stars.Node($"Star{count}").Hidden();
            for (int i = 0; i < count; i++)
                row.Icon("star", size).At((i - (count - 1) / 2f) * size * 0.92f, 0);
            return row.SceneObject;
        }
    }

    /// <summary>A flat, ticked plate that stands in a button's place when there is nothing left to do.</summary>
    public static Picture Stamp(this Component parent, string name, int tip, float width, float height)
    {
        var plate = parent.Picture(Shapes.Plate(Palette.Sand), width, height, name);
        float tick = height * 0.56f;
        plate.Icon("check", tick).At(Anchor.Left, 16 + tick / 2, 0);
        plate.Text(height * 0.36f, width - tick - 40).InInk().Saying(tip).At(tick / 2 + 4, 0);
        return plate;
    }

    /// <summary>Rays to stand behind a reward; the screen's code turns them.</summary>
    public static Picture Glow(this Component parent, float size) => parent.Picture(Shapes.Rays(), size, size, "Glow");
}
