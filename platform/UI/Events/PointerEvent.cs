namespace Platform.UI;

/// <summary>The pointer at the moment of an event, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches turned; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>The object of the frontmost graphic under the pointer.</summary>
    public SceneObject? Over { get; init; }

    /// <summary>True for a release that the player did not make, such as on losing focus or when a list takes the drag.</summary>
    public bool WasCancelled { get; init; }
}
