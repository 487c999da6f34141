namespace Sevenfold.Content;

// Lettering: heavy, white and ink-edged, or ink on parchment. A label shrinks to fit its box.
public static partial class Kit
{
    private const float LineHeight = 1.35f;

    /// <summary>White lettering with an ink edge.</summary>
    public static TextStyle Lettering(float size) =>
        new(size, Color.White, size * 0.09f + 0.5f, Palette.Ink, size * 0.03f);

    /// <summary>One line that the screen's code writes.</summary>
    public static Label Text(this Component parent, float size, float width) =>
        parent
            .Node("Text", width, size * LineHeight)
            .SceneObject.Add(new Label { Style = Lettering(size), CatchesPointer = false });

    extension(Label label)
    {
        /// <summary>Reads a tip for good. Not for a label that the screen's code writes.</summary>
        public Label Saying(int tip)
        {
            label.Add<SetTextLanguage>().Id = tip;
            return label;
        }

        /// <summary>Reads a text that is the same in every language, until the screen's code writes another.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Plain ink, for parchment.</summary>
        public Label InInk(Color? color = null)
        {
            label.Style = new TextStyle(label.FontSize, color ?? Palette.Ink);
            return label;
        }

        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>As wide as its text, so that a row keeps it close to its neighbours.</summary>
        public Label Hugging()
        {
            label.Add<ContentFitter>().FitsWidth = true;
            return label;
        }

        /// <summary>Makes room for several lines.</summary>
        public Label Wrapping(int lines)
        {
            label.Wraps = true;
            return label.Sized(label.Rect.Size.X, label.FontSize * LineHeight * lines);
        }
    }
}
