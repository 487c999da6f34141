namespace Platform.Graphics;

/// <summary>How lettering looks. Lengths are in screen units at <paramref name="Size"/>, and shrink with it.</summary>
/// <param name="ShadowDrop">How far a second copy of the outline lies below the first.</param>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    float OutlineWidth = 0,
    Color OutlineColor = default,
    float ShadowDrop = 0
);
