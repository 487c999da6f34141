namespace Sevenfold.Content;

/// <summary>How a piece of scenery moves for ever: it turns steadily, or goes to and fro, or both.</summary>
/// <param name="Spin">Degrees a second about each axis.</param>
/// <param name="Swing">Degrees to either side about each axis.</param>
/// <param name="Shift">The distance to either side.</param>
/// <param name="Swell">The fraction by which it grows and shrinks.</param>
/// <param name="Period">The seconds for once to and fro.</param>
internal sealed record Motion(
    Vector3 Spin = default,
    Vector3 Swing = default,
    Vector3 Shift = default,
    float Swell = 0,
    float Period = 3,
    bool HasShadow = false
)
{
    public static Motion Circling(float degreesPerSecond) => new(Spin: Vector3.UnitY * degreesPerSecond);
}
