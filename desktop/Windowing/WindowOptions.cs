namespace Sevenfold.Desktop.Windowing;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    /// <summary>Null for the largest comfortable portrait size on the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Hidden { get; init; }

    public bool VerticalSync { get; init; } = true;
}
