using System.Globalization;

namespace Platform.UI;

/// <summary>Shows text, in which <c>&lt;color=#rrggbb&gt;</c> colours a stretch and <c>&lt;sprite index=N&gt;</c> sets a sprite.</summary>
public class Label : Graphic
{
    private const int LongestNumber = 20;

    private string text = "";
    private long? number;

    // Fitting and measuring try many line breaks, so their answers are kept for as long as their question stands.
    [NotCloned]
    private (Question Question, float Size) fitted;

    [NotCloned]
    private (Question Question, Vector2 Size) measured;

    public Label() => CatchesPointer = false;

    public string Text
    {
        get => number is { } value ? text + value.ToString(CultureInfo.InvariantCulture) : text;
        set => (text, number) = (value ?? "", null);
    }

    public float FontSize { get; set; } = 28;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width, between words or Chinese characters.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether text that is too large for the rectangle is drawn smaller.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The edge round the letters, in screen units; at most about a fifth of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <inheritdoc cref="TextStyle" path="/param[@name='ShadowDrop']"/>
    public float ShadowDrop { get; set; }

    /// <summary>What the sprite tags of the text refer to.</summary>
    public SpriteSet? Sprites { get; set; }

    public TextStyle Style
    {
        get => new(FontSize, Color, OutlineWidth, OutlineColor, ShadowDrop);
        set => (FontSize, Color, OutlineWidth, OutlineColor, ShadowDrop) = value;
    }

    /// <summary>The font size that is drawn: less than <see cref="FontSize"/> when the text has had to shrink.</summary>
    public float FittedSize
    {
        get
        {
            if (!ShrinksToFit || Rect.Area.IsEmpty)
                return FontSize;

            var question = Ask(Rect.Size);
            if (fitted.Question != question)
                fitted = (question, Read().Fit(Rect.Size, FontSize, Wraps));
            return fitted.Size;
        }
    }

    /// <summary>The width of the text unwrapped, and its height at the rectangle's present width.</summary>
    public override Vector2? PreferredSize
    {
        get
        {
            var question = Ask(new Vector2(WrapWidth, 0));
            if (measured.Question != question)
                measured = (question, Read().Measure(WrapWidth / FontSize) * FontSize);
            return measured.Size;
        }
    }

    private float WrapWidth => Wraps ? Rect.Size.X : float.PositiveInfinity;

    /// <summary>Shows a whole number after a prefix, without making a string.</summary>
    public void ShowNumber(long value, string prefix = "") => (text, number) = (prefix, value);

    /// <summary>Where the text ends, in the rectangle's space: the middle of the last line's right edge.</summary>
    internal Vector2 EndOfText() => Arrange(out float size).End(Rect.Area, size, Alignment);

    protected override void FillMesh(UiMesh mesh)
    {
        var block = Arrange(out float size);
        float shrink = size / FontSize;
        var style = new TextStyle(size, Color, OutlineWidth * shrink, OutlineColor, ShadowDrop * shrink);
        block.Emit(mesh, Rect.Area, style, Alignment);
    }

    private TextBlock Arrange(out float size)
    {
        size = FittedSize;
        var block = Read();
        block.Wrap(WrapWidth / size);
        return block;
    }

    private TextBlock Read()
    {
        var block = TextBlock.Read(text, Sprites);
        Span<char> digits = stackalloc char[LongestNumber];
        if (number is { } value && value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture))
            block.Append(digits[..length], Sprites);
        return block;
    }

    private Question Ask(Vector2 box) => new(text, number, FontSize, Wraps, Sprites, box);

    private readonly record struct Question(
        string Text,
        long? Number,
        float FontSize,
        bool Wraps,
        SpriteSet? Sprites,
        Vector2 Box
    );
}
