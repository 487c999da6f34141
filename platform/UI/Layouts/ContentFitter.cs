namespace Platform.UI;

/// <summary>Gives its rectangle the size that its text, picture or layout group prefers, growing from the pivot.</summary>
public sealed class ContentFitter : LayoutDriver
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal bool Fits(Orientation axis) => axis == Orientation.Horizontal ? FitsWidth : FitsHeight;

    internal override void Arrange(Orientation axis)
    {
        if (Fits(axis))
            Rect.Size = Rect.Size.With(axis, Layout.PreferredLength(Rect, axis));
    }
}
