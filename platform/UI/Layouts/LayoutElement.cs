namespace Platform.UI;

/// <summary>What a rectangle asks of the layout group above it.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Whether the group leaves the rectangle where it is and makes no room for it.</summary>
    public bool IgnoresLayout { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>When above 0, the rectangle's length in its row or column is this share of the room that the others leave.</summary>
    public float Flex { get; set; }

    internal float? Preferred(Orientation axis) => axis == Orientation.Horizontal ? PreferredWidth : PreferredHeight;
}
