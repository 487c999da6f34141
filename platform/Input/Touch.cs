using System.Runtime.InteropServices;

namespace Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen in this frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The fingers on the screen, in the order they went down.</summary>
    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Engine.Current.Input.Touches);
}
