namespace Platform.Graphics;

/// <summary>A picture of one line of lettering.</summary>
public sealed class TextTexture(string text, TextStyle style, Typeface typeface)
    : Texture(Measure(text, style, typeface))
{
    public string Text { get; } = text;

    public TextStyle Style { get; } = style;

    /// <summary>Where the line's baseline begins, from the lower left corner.</summary>
    public Vector2 Origin => new(Margin(Style), (Size.Y - Style.Size * Typeface.CapHeight) / 2);

    private static float Margin(TextStyle style) => style.OutlineWidth + 2;

    private static Vector2 Measure(string text, TextStyle style, Typeface typeface) =>
        new Vector2(typeface.Measure(text), Typeface.LineHeight) * style.Size
        + 2 * new Vector2(Margin(style), style.OutlineWidth + style.ShadowDrop);
}
