namespace Sevenfold.Screens;

/// <summary>A scroll view whose content cannot be dragged out of a circle.</summary>
public sealed class ScrollCircle : ScrollView
{
    public Vector2 Dir { get; private set; }

    private float mRadius => (Rect.Size.X - Content.Size.X) / 2;

    public override void HandleDrag(PointerEvent e)
    {
        base.HandleDrag(e);
        Dir = Content.AnchoredPosition.Normalized();
        if (Content.AnchoredPosition.Length() > mRadius)
            Content.AnchoredPosition = Dir * mRadius;
    }

    public override void HandleDragEnd(PointerEvent e)
    {
        base.HandleDragEnd(e);
        Dir = Vector2.Zero;
    }
}
