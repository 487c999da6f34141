namespace Sevenfold.Content;

// Parts that are as tall as what they hold.
public static partial class Kit
{
    /// <summary>Wrapped lettering with as many lines as its text needs.</summary>
    public static Label Paragraph(this Component parent, float size, float width)
    {
        var label = parent.Text(size, width).Wrapping(1);
        label.Add<ContentFitter>().FitsHeight = true;
        return label;
    }

    /// <summary>Wrapped lettering that grows with its text up to a height, and shrinks its text beyond it.</summary>
    public static Label Paragraph(this Component parent, float size, float width, float maxHeight)
    {
        var label = parent.Paragraph(size, width);
        label.Add<LayoutElement>();
        label.Add<HeightLimit>().MaxHeight = maxHeight;
        return label;
    }

    extension<T>(T part)
        where T : Component
    {
        /// <summary>Stacks the part's children, and gives it the height that they need.</summary>
        public T Fitted(Insets padding = default, float gap = 0)
        {
            part.SceneObject.Add(new ColumnLayout { Padding = padding, Spacing = gap });
            part.Add<ContentFitter>().FitsHeight = true;
            return part;
        }

        /// <summary>Keeps the part where it was put, whatever layout its parent has.</summary>
        public T OutsideLayout()
        {
            part.Add<LayoutElement>().IgnoresLayout = true;
            return part;
        }
    }
}
