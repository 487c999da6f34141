namespace Platform.Graphics;

/// <summary>A texture together with the border that keeps its shape when the picture is stretched.</summary>
public sealed class Sprite(Texture texture, Insets border = default) : Asset
{
    public Texture Texture { get; } = texture;

    public Insets Border { get; } = border;

    public Vector2 Size => Texture.Size * OuterUv.Size;

    /// <summary>The texture coordinates of the picture, from the lower left; a slice takes less than all.</summary>
    public Rect OuterUv { get; init; } = Rect.Unit;

    /// <summary>The texture coordinates of the part inside the border.</summary>
    public Rect InnerUv => Border.Scaled(Vector2.One / Texture.Size).Shrink(OuterUv);

    /// <summary>The empty margin that was trimmed off the texture.</summary>
    public Insets Padding { get; init; }

    /// <summary>A sprite as large as the drawing's view box, with the border of its root's <c>data-border="l b r t"</c>.</summary>
    /// <exception cref="FormatException">The text is not such a drawing.</exception>
    public static Sprite FromSvg(string svg)
    {
        var header = SvgHeader.Read(svg);
        return new Sprite(new SvgTexture(svg, header.Size), header.Border);
    }

    /// <summary>A sprite whose picture is one line of lettering, just large enough to hold it.</summary>
    public static Sprite FromText(string text, TextStyle style) =>
        new(TextTexture.Set(text, style, Engine.Current.Host.Typeface)) { Name = text };
}
