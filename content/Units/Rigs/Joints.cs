namespace Sevenfold.Content;

/// <summary>Where a two-legged body bends; paired joints are those of its right side.</summary>
internal sealed record Joints(Vector3 Hip, Vector3 Shoulder, Vector3 Hand, Vector3 Neck)
{
    /// <summary>A soldier, about 1.1 tall without his hat, two fifths of it head.</summary>
    public static Joints Human { get; } =
        new(
            Hip: new(0.095f, 0.3f, 0),
            Shoulder: new(0.15f, 0.6f, 0),
            Hand: new(0.29f, 0.45f, 0.1f),
            Neck: new(0, 0.65f, 0)
        );

    /// <summary>A monster, about 1.6 tall, with short legs and arms that reach its knees.</summary>
    public static Joints Brute { get; } =
        new(
            Hip: new(0.2f, 0.42f, 0),
            Shoulder: new(0.42f, 1, 0),
            Hand: new(0.6f, 0.5f, 0.16f),
            Neck: new(0, 1.1f, 0.1f)
        );
}
