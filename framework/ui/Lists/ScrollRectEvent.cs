namespace Framework.UI;

/// <summary>Tells the normalised position of a <see cref="RecycleList"/> that has moved.</summary>
public sealed class ScrollRectEvent : UiEvent<Vector2>;
