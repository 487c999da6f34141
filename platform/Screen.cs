namespace Platform;

/// <summary>The one screen space that pointers, UI and projected points share: origin bottom left, at every window size.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    public static Vector2 Center => Size / 2;
}
