namespace Platform.UI;

/// <summary>A component of an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect =>
        Transform as UiRect ?? throw new InvalidOperationException($"{this} needs an object made with a UiRect.");
}
