/*
 * Measures and places the members of a row or column, one axis per call. Along the line, lengths
 * and spacing add up and flexible members share what is left; across it, the longest member counts
 * and each is aligned by itself. Measuring and placing both take a member's length from the same
 * method, so the two agree.
 */
namespace Platform.UI;

/// <summary>Places children one after another. Each keeps its size, unless a fitter or layout element on it says otherwise.</summary>
public abstract class LineLayout(Orientation direction) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether the children are stretched across the line: to a row's height, or a column's width.</summary>
    public bool StretchesAcross { get; set; }

    private protected override float MeasureMembers(ReadOnlySpan<UiRect> members, Orientation axis)
    {
        float length = axis == direction ? Spacing * Math.Max(0, members.Length - 1) : 0;
        foreach (var member in members)
            length = axis == direction ? length + LengthOf(member, axis) : Math.Max(length, LengthOf(member, axis));
        return length;
    }

    private protected override void ArrangeMembers(ReadOnlySpan<UiRect> members, Orientation axis)
    {
        if (axis == direction)
        {
            ArrangeAlong(members);
            return;
        }

        foreach (var member in members)
        {
            float length = StretchesAcross ? Inner.Size.Along(axis) : LengthOf(member, axis);
            Put(member, axis, Lead(axis, length), length);
        }
    }

    private static float FlexOf(UiRect member) => Layout.Running<LayoutElement>(member)?.Flex ?? 0;

    private void ArrangeAlong(ReadOnlySpan<UiRect> members)
    {
        float flex = 0;
        foreach (var member in members)
            flex += FlexOf(member);

        float used = MeasureMembers(members, direction);
        // With 300 of room, 100 used and flexes of 1 and 3, each unit gets 200 / 4 = 50, so the
        // members grow by 50 and 150. An overfull line gives 0 rather than shrinking anyone.
        float perFlex = flex > 0 ? Math.Max(0, Inner.Size.Along(direction) - used) / flex : 0;
        float lead = Lead(direction, used + perFlex * flex);
        foreach (var member in members)
        {
            float length = LengthOf(member, direction) + perFlex * FlexOf(member);
            Put(member, direction, lead, length);
            lead += length + Spacing;
        }
    }

    private float LengthOf(UiRect member, Orientation axis)
    {
        // A preferred length comes first even for a flexible member, whose share is then added on
        // top.
        if (Layout.Running<LayoutElement>(member)?.Preferred(axis) is { } preferred)
            return preferred;
        // Its current size is what the last arrangement gave it; counting that as used would leave
        // no room to share out again.
        if (axis == direction && FlexOf(member) > 0)
            return 0;

        bool isFitted = Layout.Running<ContentFitter>(member)?.Fits(axis) == true;
        return isFitted ? Layout.PreferredLength(member, axis) : member.Size.Along(axis);
    }
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Orientation.Horizontal);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Orientation.Vertical);
