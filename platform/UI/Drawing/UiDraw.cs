namespace Platform.UI;

/// <summary>One graphic's share of a draw list, with how it is to be placed, tinted, clipped and shaded.</summary>
public readonly record struct UiDraw(Range Vertices, Matrix3x2 ToScreen, Color Tint, Rect Clip, Material? Material);
