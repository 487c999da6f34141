namespace Framework.UI;

/// <summary>A scroll view that reports being let go while it is pulled far past one of its ends.</summary>
public class RefreshScrollRect : ScrollView
{
    /// <summary>How far below zero the normalised position times the content's height must be to count as a pull.</summary>
    public float f = -300;

    private bool isRef;
    private bool isUp;

    /// <summary>Runs after a pull upwards, past the bottom end.</summary>
    public Action? PageUp { get; set; }

    /// <summary>Runs after a pull downwards, past the top end.</summary>
    public Action? PageDown { get; set; }

    public override void HandleDragEnd(PointerEvent e)
    {
        base.HandleDragEnd(e);
        if (!isRef)
            return;

        isRef = false;
        (isUp ? PageUp : PageDown)?.Invoke();
    }

    protected override void Created() => Scrolled.Add(MeasurePull);

    private void MeasurePull(Vector2 position)
    {
        if (!IsDragging)
            return;

        float height = (SceneObject.GetInChildren<ContentFitter>()?.Rect ?? Content).Size.Y;
        isUp = position.Y * height < f;
        isRef = isUp || position.Y * height > height - f;
    }
}
