/*
 * Builds the missiles as scene objects with a single mesh renderer, some with a looping trail of
 * particles. The meshes are built once and shared by the missiles of their kind, so changing one
 * in place would change them all. Each public method passes its mesh to Missile and, where there
 * is a trail, returns what EmitForever gives back, which is the missile and not the emitter.
 */
namespace Sevenfold.Content;

/// <summary>What flies through the air in a battle, tip first along z. Hundreds may, so a trail is part of the model.</summary>
internal static class MissileModels
{
    /// <summary>
    /// Shaft, head and flights overlap along z, so no gaps show. The last cone is wide at the back
    /// and narrows forwards, which makes it the flights.
    /// </summary>
    private static readonly Mesh arrow = new MeshBuilder()
        .Rod(Along(-0.45f), Along(0.25f), 0.04f, 0x6b4423, sides: 3)
        .Rod(Along(0.2f), Along(0.5f), 0.11f, 0xe9eef7, sides: 3, endRadius: 0)
        .Rod(Along(-0.52f), Along(-0.2f), 0.12f, Glowing(0xffffff), sides: 3, endRadius: 0)
        .Build();

    private static readonly Mesh fireball = Comet(radius: 0.27f, length: 1.1f, core: 0xfff0a0, tail: 0xff7a1a);
    private static readonly Mesh dragonFire = Comet(radius: 0.4f, length: 1.7f, core: 0xffd84a, tail: 0xf23d1d);
    private static readonly Mesh boulder = new MeshBuilder().Rock(Vector3.Zero, new(0.4f), 0x7d7a86, seed: 3).Build();
    /// <summary>
    /// Bolt comes to a point at its first end, so here the point trails at -1.2 and the thicker end
    /// leads at 0.8.
    /// </summary>
    private static readonly Mesh lightning = new MeshBuilder()
        .Bolt(Along(-1.2f), Along(0.8f), 0.17f, Glowing(0xfff45c), seed: 2)
        .Build();

    public static SceneObject Arrow() => Missile(nameof(Arrow), arrow, Shadow.None);

    public static SceneObject Fireball() => Missile(nameof(Fireball), fireball, Shadow.None);

    public static SceneObject DragonFire() =>
        Missile(nameof(DragonFire), dragonFire, Shadow.None).EmitForever(Vector3.Zero, Trail(0xffb02a, 0xe8331c, 0.6f));

    public static SceneObject Lightning() =>
        Missile(nameof(Lightning), lightning, Shadow.None).EmitForever(Vector3.Zero, Trail(0xffffff, 0x62b8ff, 0.35f));

    public static SceneObject Boulder() =>
        Missile(nameof(Boulder), boulder, Shadow.OnGround).EmitForever(Vector3.Zero, Trail(0xffc04a, 0x8a8494, 0.5f));

    private static SceneObject Missile(string name, Mesh mesh, Shadow shadow)
    {
        var missile = new SceneObject(name);
        missile.Add(new MeshRenderer { Mesh = mesh, Shadow = shadow });
        return missile;
    }

    /// <summary>
    /// The tail starts inside the ball, which hides the join, and shrinks to a point at the given
    /// length behind the centre. That length must exceed 1.3 times the radius or the tube would
    /// fold back on itself; the dragon's fire has 1.7 against 0.52.
    /// </summary>
    private static Mesh Comet(float radius, float length, int core, int tail) =>
        new MeshBuilder()
            .Sphere(Vector3.Zero, radius, Glowing(core), sides: 5, bands: 3)
            .Tube(
                5,
                Glowing(tail),
                (Along(-0.4f * radius), radius * 0.9f),
                (Along(-1.3f * radius), radius * 0.85f),
                (Along(-length), 0)
            )
            .Build();

    /// <summary>
    /// At 26 a second, each living 0.3 seconds, a missile has about eight of these in the air at
    /// once.
    /// </summary>
    private static ParticleEffect Trail(int from, int to, float size) =>
        new()
        {
            Rate = 26,
            Emitter = EmitterShape.Sphere(0.15f),
            Lifetime = 0.3f,
            Size = (0.7f * size, size),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
            Shape = BillboardShape.Disc,
            Color = Color.Hex(from),
            EndColor = Color.Hex(to),
        };

    /// <summary>
    /// A point on the missile's axis: positive is ahead of its origin, negative behind.
    /// </summary>
    private static Vector3 Along(float z) => Vector3.UnitZ * z;

    private static Paint Glowing(int color) => Paint.Glowing(Color.Hex(color));
}
