using System.Collections;

namespace Framework.UI;

// Where the view stands in the whole list, most of which is only estimated, and going somewhere else in it.
public abstract partial class RecycleList
{
    // The limits are reckoned no further off than this, where a float still holds hundredths of a unit.
    private const float Horizon = 30_000;
    private const float Nowhere = 0.5f;

    protected override bool CountsFromTop => direction == RecycleListDirection.Vertical;

    protected override Rect Extent
    {
        get
        {
            var live = ContentBounds;
            var towardsStart = GetVector(IsEndless ? Horizon : Math.Min(Horizon, LengthBefore));
            var towardsEnd = -GetVector(IsEndless ? Horizon : Math.Min(Horizon, LengthAfter));
            return Platform.Rect.FromCorners(
                live.Min + Vector2.Min(towardsStart, towardsEnd),
                live.Max + Vector2.Max(towardsStart, towardsEnd)
            );
        }
    }

    private Orientation Axis => CountsFromTop ? Orientation.Vertical : Orientation.Horizontal;

    private bool HasPosition => totalCount > 0 && LiveCount > 0;

    private float LengthBefore => StartLine * LinePitch;

    private float LengthAfter => Math.Max(0, TotalLines - StartLine - CurrentLines) * LinePitch;

    private double FullLength => (double)LengthBefore + ContentStretch.Length + LengthAfter;

    private double Passed => (double)LengthBefore + ViewStretch.Start - ContentStretch.Start;

    /// <summary>Along the list, from 0 at its first item to 1 at its last; a half for an empty or endless list.</summary>
    public override float PositionAlong(Orientation axis)
    {
        if (axis != Axis)
            return base.PositionAlong(axis);
        if (!HasPosition)
            return Nowhere;

        double hidden = FullLength - ViewStretch.Length;
        if (hidden > 0)
            return (float)(Passed / hidden);
        return Passed > 0 ? 1 : 0;
    }

    public override void ScrollTo(Orientation axis, float position) => SetNormalizedPosition(position, axis);

    /// <summary>Jumps to the place at which <see cref="PositionAlong"/> gives the value.</summary>
    public void SetNormalizedPosition(float value, Orientation axis)
    {
        if (axis != Axis || !HasPosition || FullLength <= ViewStretch.Length)
            return;

        StopMovement();

        // A leap of millions of units is rounded; the second step makes up for that.
        for (int step = 0; step < 2; step++)
        {
            double distance = value * (FullLength - ViewStretch.Length) - Passed;
            SetContentAnchoredPosition(Content.AnchoredPosition + GetVector((float)distance));
        }
    }

    /// <summary>Scrolls until an item is at the near edge of the view, or as close to it as the list's ends allow.</summary>
    /// <param name="speed">In units a second; without any, the list is refilled from the item at once.</param>
    public void SrollToCell(int index, float speed)
    {
        if (!HasItem(index))
        {
            Report.Error($"invalid index {index}");
            return;
        }

        StopAllRoutines();
        if (speed > 0)
            StartRoutine(ScrollToCellCoroutine(index, speed));
        else
            RefillCells(index);
    }

    protected override float ShownShare(Orientation axis)
    {
        if (axis != Axis)
            return base.ShownShare(axis);
        return HasPosition ? (float)((ViewStretch.Length - WayBack().Length()) / FullLength) : 1;
    }

    private bool HasItem(int index) => IsEndless || (index >= 0 && index < totalCount);

    private bool IsLive(int index) => index >= itemTypeStart && index < itemTypeEnd;

    private IEnumerator ScrollToCellCoroutine(int index, float speed)
    {
        do
        {
            yield return null;
        } while (LiveCount > 0 && HasItem(index) && (IsDragging || !StepTowards(index, speed * Time.DeltaTime)));

        StopMovement();
    }

    /// <returns>Whether this step arrived.</returns>
    private bool StepTowards(int index, float most)
    {
        var (view, item, limits) = (ViewStretch, StretchOfItem(index), StretchOf(Extent));
        float offset = Math.Clamp(
            reverseDirection ? item.End - view.End : item.Start - view.Start,
            Math.Min(0, limits.Start - view.Start),
            Math.Max(0, limits.End - view.End)
        );
        bool arrives = IsLive(index) && Math.Abs(offset) <= most;
        SetContentAnchoredPosition(Content.AnchoredPosition + GetVector(Math.Clamp(offset, -most, most)));
        return arrives;
    }

    private Rect GetBounds4Item(int index) => ((UiRect)Content.Child(index - itemTypeStart)).BoundsIn(Viewport);

    private Stretch StretchOfItem(int index)
    {
        if (IsLive(index))
            return StretchOf(GetBounds4Item(index));

        float lines = MathF.Floor((float)(index - itemTypeStart) / contentConstraintCount);
        float start = ContentStretch.Start + Padding.Start + lines * LinePitch;
        return new Stretch(start, start + LinePitch - contentSpacing);
    }
}
