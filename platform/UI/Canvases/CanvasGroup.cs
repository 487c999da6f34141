namespace Platform.UI;

/// <summary>Fades, disables or makes intangible its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the controls in the group respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer hits the graphics in the group, rather than passing through them.</summary>
    public bool CatchesPointer { get; set; } = true;
}
