namespace Sevenfold.Content;

/// <summary>The few bright streaks that fly from a unit when it is hit.</summary>
internal static class HitSpark
{
    public static void Register(ResourceLibrary library) => library.Add(Soldier.HitSparkPath, Build);

    private static ParticleEffect Build() =>
        new()
        {
            Burst = 4,
            Emitter = EmitterShape.Sphere(0.12f),
            Lifetime = (0.14f, 0.26f),
            Speed = (3, 5.5f),
            Gravity = 9,
            Size = (0.1f, 0.17f),
            Facing = Facing.Velocity,
            Color = Color.Hex(0xfff6c2),
            EndColor = Color.Hex(0xffab1a),
            Glow = 0.4f,
        };
}
