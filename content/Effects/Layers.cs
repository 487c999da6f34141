namespace Sevenfold.Content;

/// <summary>The layers that most effects are made of; each is a burst, to be adjusted with <c>with</c>.</summary>
internal static class Layers
{
    private static readonly Mesh chip = new MeshBuilder().Rock(Vector3.Zero, new(0.5f), Color.White, sides: 4).Build();
    private static readonly Mesh puff = new MeshBuilder()
        .Rock(Vector3.Zero, new(0.5f), new Paint(Color.White) { Glow = 0.45f }, roughness: 0.1f)
        .Build();

    /// <summary>Just clear of the ground and of the marks on it.</summary>
    public static Vector3 AboveGround => new(0, 0.16f, 0);

    /// <summary>Rushes outwards, then slows.</summary>
    public static Curve Spreading { get; } = Curve.Linear((0, 0.12f), (0.2f, 0.58f), (0.5f, 0.88f), (1, 1));

    /// <summary>Swells at once, then dwindles to nothing.</summary>
    public static Curve Popping { get; } = Curve.Linear((0, 0.35f), (0.18f, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Shrinking { get; } = Curve.Linear((0.5f, 1), (1, 0));

    /// <summary>Fades in and out.</summary>
    public static Curve Passing { get; } = Curve.Linear((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    /// <summary>One particle that stays where it is born.</summary>
    public static ParticleEffect Single(float size, float seconds) =>
        new()
        {
            Duration = 0,
            Burst = 1,
            Size = size,
            Lifetime = seconds,
        };

    /// <summary>One see-through shape that shines by itself and stands upright.</summary>
    public static ParticleEffect Apparition(Mesh mesh, float size, float seconds) =>
        Single(size, seconds) with
        {
            Mesh = mesh,
            MeshMaterial = Material.Transparent,
            Facing = Facing.Up,
        };

    public static ParticleEffect Flash(int color, float size, float seconds = 0.22f) =>
        Single(size, seconds) with
        {
            Color = Color.Hex(color),
            SizeOverLife = Popping,
            Glow = 0.55f,
        };

    /// <summary>A ring that runs out along the ground.</summary>
    public static ParticleEffect Shockwave(int color, float radius, float seconds = 0.45f) =>
        Apparition(EffectShapes.Wavefront, radius, seconds) with
        {
            Color = Color.Hex(color),
            SizeOverLife = Spreading,
        };

    /// <summary>Streaks that fly up and out, white-hot at first.</summary>
    public static ParticleEffect Sparks(int color, int count, float speed) =>
        new()
        {
            Duration = 0,
            Burst = count,
            Emitter = EmitterShape.Dome(0.25f),
            Lifetime = (0.3f, 0.6f),
            Speed = (speed / 2, speed),
            Gravity = 10,
            Drag = 1.5f,
            Size = (0.14f, 0.26f),
            SizeOverLife = Shrinking,
            Shape = BillboardShape.Disc,
            Facing = Facing.Velocity,
            Color = Color.Hex(color).Lighter(0.7f),
            EndColor = Color.Hex(color),
            Glow = 0.2f,
        };

    /// <summary>Glints that float upwards from a disc.</summary>
    public static ParticleEffect Glints(int color, int count, float radius) =>
        new()
        {
            Duration = 0,
            Burst = count,
            Emitter = EmitterShape.Cone(12, radius),
            Lifetime = (0.5f, 0.9f),
            Speed = (1.5f, 4.5f),
            Size = (0.4f, 0.8f),
            SizeOverLife = Popping,
            Shape = BillboardShape.Twinkle,
            Palette = [Color.White, Color.Hex(color)],
            Glow = 0.25f,
        };

    /// <summary>Solid balls of dust, smoke or foam that roll outwards from a circle and shrink away.</summary>
    public static ParticleEffect Puffs(int color, int count, float radius, float size) =>
        new()
        {
            Duration = 0,
            Burst = count,
            Emitter = EmitterShape.Ring(radius),
            Lifetime = (0.45f, 0.75f),
            Speed = (2 * size, 5 * size),
            Drag = 4,
            Gravity = -3,
            Size = (0.6f * size, size),
            SizeOverLife = Popping,
            Spin = (-120, 120),
            Mesh = puff,
            Color = Color.Hex(color),
        };

    /// <summary>Chips of stone that are thrown up and fall back.</summary>
    public static ParticleEffect Debris(int color, int count, float radius) =>
        new()
        {
            Duration = 0,
            Burst = count,
            Emitter = EmitterShape.Cone(40, radius),
            Lifetime = (0.55f, 0.75f),
            Speed = (5, 9),
            Gravity = 24,
            Size = (0.2f, 0.45f),
            SizeOverLife = Shrinking,
            Spin = (-500, 500),
            Mesh = chip,
            Color = Color.Hex(color),
        };

    /// <summary>The same particles, born steadily for a while in place of all at once.</summary>
    public static ParticleEffect Streaming(this ParticleEffect burst, float seconds = 1) =>
        burst with
        {
            Burst = 0,
            Rate = burst.Burst / seconds,
            Duration = seconds,
        };
}
