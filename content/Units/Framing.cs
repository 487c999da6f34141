namespace Sevenfold.Content;

/// <summary>How a figure is seen on its card; see <see cref="Portrait"/>.</summary>
internal sealed record Framing(float Turn = -28, float Tilt = 10, float Zoom = 1.04f, Vector2 Pan = default);
