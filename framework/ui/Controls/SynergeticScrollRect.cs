namespace Framework.UI;

/// <summary>A scroll view inside another, which moves with the same drags.</summary>
public class SynergeticScrollRect : ScrollView
{
    private ScrollView? fatherScrollRect;

    public void SetFatherScrollRect(ScrollView? scrollView) => fatherScrollRect = scrollView;

    public override void HandleDragStart(PointerEvent e)
    {
        base.HandleDragStart(e);
        fatherScrollRect?.HandleDragStart(e);
    }

    public override void HandleDrag(PointerEvent e)
    {
        base.HandleDrag(e);
        fatherScrollRect?.HandleDrag(e);
    }

    public override void HandleDragEnd(PointerEvent e)
    {
        base.HandleDragEnd(e);
        fatherScrollRect?.HandleDragEnd(e);
    }

    // A hidden view hears no release, which would leave its parent held.
    protected override void Deactivated()
    {
        if (IsDragging)
            fatherScrollRect?.HandleDragEnd(new PointerEvent { WasCancelled = true });
        base.Deactivated();
    }
}
