/*
 * Builds the boss's ground blow and the statue's beam, each under a ParticlesPlayers that ends it
 * after a set time. The blow is a set of one-shot layers around the origin, staggered by their
 * delays. The beam is a mesh on a tilted child object, and its looping layers hang under that
 * child so that they share its tilt. The meshes are built once and shared.
 */
namespace Sevenfold.Content;

/// <summary>The boss's blow and the beams of its statues.</summary>
internal static class BossEffects
{
    /// <summary>
    /// The shared shapes have a radius of 1, so a size is also a reach: the outer ring runs to 7
    /// and the cracks to 4.9.
    /// </summary>
    private const float BlowReach = 7;
    private const float BeamLength = 6;
    /// <summary>
    /// Over the beam's length of 6, a tilt of 24 degrees moves the far end about 2.4 from level.
    /// </summary>
    private const float BeamDip = 24;
    private const int Violet = 0xc04bff;

    private static readonly Mesh cracks = BuildCracks();
    private static readonly Mesh shard = new MeshBuilder()
        .Rod(new(0, -0.3f, 0), new(0.2f, 1, 0), 0.34f, 0x54406b, endRadius: 0)
        .Build();
    private static readonly Mesh beam = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.UnitZ * BeamLength, 0.2f, Color.Hex(Violet).WithAlpha(0.4f), 6, endRadius: 0.42f)
        .Rod(Vector3.Zero, Vector3.UnitZ * BeamLength, 0.07f, Color.Hex(0xffeaff), 6, endRadius: 0.16f)
        .Build();

    public static SceneObject Blow()
    {
        var effect = Emitters.Played<ParticlesPlayers>(
            nameof(Blow),
            seconds: 1.2f,
            Layers.Apparition(cracks, BlowReach * 0.7f, seconds: 1.1f) with
            {
                Spin = 0.01f,
                SizeOverLife = Curve.Linear((0, 0.3f), (0.12f, 1)),
            },
            Layers.Shockwave(0xff5a2a, BlowReach, seconds: 0.6f),
            Layers.Shockwave(0xffd25a, BlowReach * 0.7f) with
            {
                Delay = 0.12f,
            },
            Layers.Puffs(0x8a7596, count: 16, radius: 1.4f, size: 1.4f),
            Layers.Debris(0x54406b, count: 18, radius: 1.5f),
            Layers.Sparks(0xff6a1e, count: 36, speed: 16)
        );
        // Ring 1 has 9 shards at 1.5 and ring 2 has 18 at 3, so they stand equally dense. The
        // second starts at 0.18 and is gone by 0.98 seconds, before the effect ends.
        for (int ring = 1; ring <= 2; ring++)
        {
            var shards = Layers.Single(size: 1, seconds: 0.8f) with
            {
                Delay = 0.09f * ring,
                Burst = 9 * ring,
                Emitter = EmitterShape.Ring(1.5f * ring),
                Size = (0.9f, 1.7f),
                SizeOverLife = Layers.Popping,
                Spin = 0.01f,
                Facing = Facing.Up,
                Mesh = shard,
            };
            effect.Emit(Vector3.Zero, shards);
        }
        return effect.Emit(new Vector3(0, 2, 0), Layers.Flash(0xff9a3a, size: 7, seconds: 0.3f));
    }

    public static SceneObject StatueBeam()
    {
        var effect = Emitters.Played<ParticlesPlayers>(nameof(StatueBeam), seconds: 1);
        var ray = effect.Show("Ray", beam, Material.Transparent);
        ray.Transform.LocalEulerAngles = new Vector3(BeamDip, 0, 0);
        // Drift is a speed: 12 a second for 0.5 seconds is 6, so a pulse fades out just at the
        // beam's far end. Change the lifetime and the factor of 2 together.
        var pulses = Layers.Single(size: 0.9f, seconds: 0.5f) with
        {
            Duration = 0.12f,
            Drift = Vector3.UnitZ * BeamLength * 2,
            Shape = BillboardShape.Ring,
            Color = Color.Hex(0xf0b8ff),
            SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.3f)),
        };
        var glare = Layers.Flash(Violet, size: 2.4f, seconds: 0.3f) with { Duration = 0.15f };
        // Flash and Shockwave come with a Duration of 0, made for one burst; these layers loop, so
        // each is given a span to repeat over.
        var splash = Layers.Shockwave(Violet, radius: 1.3f) with { Duration = 0.25f, Drift = Vector3.UnitY * 0.6f };
        // EmitForever returns the ray, so the second call also places its layers along the tilted
        // beam, at its far end.
        ray.EmitForever(Vector3.Zero, pulses, glare)
            .EmitForever(Vector3.UnitZ * BeamLength, splash, Layers.Sparks(Violet, count: 30, speed: 7).Streaming());
        // The root is returned, not the ray, because the root carries the player.
        return effect;
    }

    private static Mesh BuildCracks()
    {
        var mesh = new MeshBuilder();
        // Bolts swing up and down as well as sideways, so they are squashed to a fiftieth of their
        // height to lie flat, just above the ground.
        using (mesh.At(0, 0.03f, 0))
        using (mesh.Scaled(1, 0.02f, 1))
            mesh.Around(9, i =>
                mesh.Bolt(Vector3.Zero, Vector3.UnitZ * (1 - i % 3 * 0.17f), 0.045f, 0xffa02a, seed: i)
            );
        return mesh.Build();
    }
}
