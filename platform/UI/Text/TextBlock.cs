using System.Globalization;
using System.Text;

namespace Platform.UI;

/// <summary>The workspace in which text is read into cells, broken into lines and turned into quads. Lengths are in ems.</summary>
/// <remarks>An engine has one, so that text costs no allocation; each <see cref="Read"/> replaces its contents.</remarks>
internal sealed partial class TextBlock(Typeface typeface)
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color";
    private const string SpriteTag = "<sprite index=";

    private static readonly EngineLocal<TextBlock> current = new(static () => new(Engine.Current.Host.Typeface));

    private readonly List<Cell> cells = [];
    private readonly Stack<Color> colors = [];

    public static TextBlock Read(ReadOnlySpan<char> text, SpriteSet? sprites)
    {
        var block = current.Value;
        block.cells.Clear();
        block.colors.Clear();
        block.Append(text, sprites);
        return block;
    }

    public void Append(ReadOnlySpan<char> text, SpriteSet? sprites)
    {
        while (!text.IsEmpty)
        {
            int tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApplyTag(text[..tagEnd], sprites))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out int length);
            Append(character);
            text = text[length..];
        }
    }

    private void Append(Rune character)
    {
        if (Rune.IsControl(character))
        {
            cells.Add(new Cell(character, null, 0, 0, null));
            return;
        }

        var glyph = typeface.GlyphOf(character);
        float kerning = cells is [.., { Texture: Glyph previous }] ? typeface.Kerning(previous, glyph) : 0;
        cells.Add(new Cell(character, glyph, kerning, glyph.Advance, colors.TryPeek(out var color) ? color : null));
    }

    /// <returns>False for anything that is not a tag, which is then shown as it is written.</returns>
    private bool TryApplyTag(ReadOnlySpan<char> tag, SpriteSet? sprites)
    {
        if (tag is ColorEndTag)
            return colors.TryPop(out _);

        if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var color))
        {
            colors.Push(color);
            return true;
        }

        if (
            !tag.StartsWith(SpriteTag)
            || !int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            || index >= (sprites?.Sprites.Count ?? 0)
        )
            return false;

        var texture = sprites!.Sprites[index].Texture;
        cells.Add(new Cell(Rune.ReplacementChar, texture, 0, texture.Size.X / texture.Size.Y, null));
        return true;
    }

    /// <summary>One glyph, or one inline sprite an em high.</summary>
    /// <param name="Kerning">The shift towards the cell before, when the two share a line.</param>
    /// <param name="Color">The colour given by a tag.</param>
    private readonly record struct Cell(Rune Character, Texture? Texture, float Kerning, float Advance, Color? Color)
    {
        public bool IsSpace => Character.Value == ' ';
    }
}
