using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>Places the active children of its rectangle, in sibling order.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    [NotCloned]
    private readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children stand when they do not fill the rectangle.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    private protected Rect Inner => Padding.Shrink(Rect.Area);

    /// <summary>The length that holds the children and the padding.</summary>
    internal float Measure(Orientation axis) => MeasureMembers(Members(), axis) + Padding.Total.Along(axis);

    internal sealed override void Arrange(Orientation axis) => ArrangeMembers(Members(), axis);

    private protected abstract float MeasureMembers(ReadOnlySpan<UiRect> members, Orientation axis);

    private protected abstract void ArrangeMembers(ReadOnlySpan<UiRect> members, Orientation axis);

    /// <summary>How far from the left or the top of the padded area a run of this length begins.</summary>
    private protected float Lead(Orientation axis, float length)
    {
        float share = Alignment.Fractions().Along(axis);
        return (Inner.Size.Along(axis) - length) * (axis == Orientation.Horizontal ? share : 1 - share);
    }

    /// <param name="lead">The distance from the left or the top of the padded area.</param>
    private protected void Put(UiRect member, Orientation axis, float lead, float length)
    {
        var size = member.Size.With(axis, length);
        float pivot = member.Pivot.Along(axis);
        float offset =
            axis == Orientation.Horizontal
                ? Padding.Left + lead + length * pivot
                : -(Padding.Top + lead + length * (1 - pivot));
        member.Anchor = Anchor.TopLeft;
        member.ExtraSize = size;
        member.AnchoredPosition = member.AnchoredPosition.With(axis, offset);
    }

    private ReadOnlySpan<UiRect> Members()
    {
        members.Clear();
        foreach (var child in Transform.Children)
        {
            if (
                child is UiRect { SceneObject.ActiveSelf: true } rect
                && Layout.Running<LayoutElement>(rect) is not { IgnoresLayout: true }
            )
                members.Add(rect);
        }
        return CollectionsMarshal.AsSpan(members);
    }
}
