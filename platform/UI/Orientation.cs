namespace Platform.UI;

/// <summary>A direction on the screen; its value indexes a vector.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes the part of a vector that runs in a direction.</summary>
internal static class OrientationExtensions
{
    public static float Along(this Vector2 vector, Orientation axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Orientation axis, float value) =>
        vector.WithElement((int)axis, value);
}
