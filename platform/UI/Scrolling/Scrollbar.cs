namespace Platform.UI;

/// <summary>A track whose thumb shows which part of a scroll view's content is in view, and can be dragged.</summary>
public class Scrollbar : Control, IDragHandler
{
    private ScrollView? view;
    private Orientation axis;

    /// <summary>A child that is stretched over its share of the track.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Whether the bar's object is inactive while all the content is in view.</summary>
    public bool HidesWhenIdle { get; set; }

    /// <summary>The normalised position shown.</summary>
    public float Value { get; private set; }

    /// <summary>The share of the track that the thumb covers.</summary>
    public float ThumbShare { get; private set; } = 1;

    public override void HandlePress(PointerEvent e)
    {
        base.HandlePress(e);
        HandleDrag(e);
    }

    public virtual void HandleDrag(PointerEvent e)
    {
        if (!Responds || ThumbShare >= 1)
            return;

        float along = ((Rect.FromScreen(e.Position) - Rect.Area.Min) / Rect.Size).Along(axis);
        view?.ScrollTo(axis, Maths.Clamp01((along - ThumbShare / 2) / (1 - ThumbShare)));
    }

    internal void Follow(ScrollView owner, Orientation along, float shownShare)
    {
        (view, axis) = (owner, along);
        (Value, ThumbShare) = (Maths.Clamp01(owner.PositionAlong(along)), Maths.Clamp01(shownShare));
        if (HidesWhenIdle)
            SetActive(ThumbShare < 1);

        float start = Value * (1 - ThumbShare);
        Thumb?.Anchor = new Anchor(Vector2.Zero.With(axis, start), Vector2.One.With(axis, start + ThumbShare));
    }
}
