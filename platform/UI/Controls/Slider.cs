namespace Platform.UI;

/// <summary>A value between two limits, shown from left to right. Not interactable, it is a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    private float value;

    public UiEvent<float> Changed { get; } = new();

    /// <summary>A picture whose fill amount follows the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>A rectangle that is moved across its parent.</summary>
    public UiRect? Knob { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Limit(value);
        set
        {
            float previous = Value;
            this.value = Limit(value);
            Show();
            if (this.value != previous)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Maths.Clamp01((Value - Min) / (Max - Min));
        set => Value = float.Lerp(Min, Max, value);
    }

    public override void HandlePress(PointerEvent e)
    {
        base.HandlePress(e);
        HandleDrag(e);
    }

    public virtual void HandleDrag(PointerEvent e)
    {
        var track = Knob?.Parent as UiRect ?? Rect;
        if (Responds)
            Fraction = (track.FromScreen(e.Position).X - track.Area.X) / track.Area.Width;
    }

    // The limits and the parts can change at any time, in any order.
    protected internal override void LateUpdate() => Show();

    private float Limit(float wanted) =>
        float.MaxNumber(Min, Math.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    private void Show()
    {
        if (Bar is not null)
            (Bar.Fill, Bar.FillAmount) = (Bar.Fill == PictureFill.None ? PictureFill.Horizontal : Bar.Fill, Fraction);
        Knob?.Anchor = new Anchor(Knob.Anchor.Min with { X = Fraction }, Knob.Anchor.Max with { X = Fraction });
    }
}
