namespace Platform.Graphics;

/// <summary>One sun, the shade where it does not reach, and the air between the camera and the horizon.</summary>
public sealed record Lighting
{
    public static Lighting Daylight { get; } = new();

    /// <summary>The way that the light travels; it must point downwards.</summary>
    public Vector3 SunDirection
    {
        get;
        init =>
            field =
                value.Y < 0
                    ? value.Normalized()
                    : throw new ArgumentOutOfRangeException(nameof(value), "The sun must be above the horizon.");
    } = Vector3.Normalize(new Vector3(0.52f, -0.75f, 0.42f));

    /// <summary>What multiplies a face that looks straight at the sun; its channels may exceed 1.</summary>
    public Color Sun { get; init; } = new(1.07f, 1.045f, 1f);

    /// <summary>What multiplies a face that the sun does not reach.</summary>
    public Color Shade { get; init; } = new(0.72f, 0.74f, 0.84f);

    /// <summary>The colour of the background and of the fog.</summary>
    public Color Sky { get; init; } = Color.Hex(0xa9dcff);

    /// <summary>The depth at which the fog begins.</summary>
    public float FogStart { get; init; } = 80;

    /// <summary>The depth from which there is only fog.</summary>
    public float FogEnd { get; init; } = 280;

    /// <summary>The height of the level on which the shadows of moving things lie: just above the highest flat ground.</summary>
    public float GroundHeight { get; init; } = 0.06f;
}
