/*
 * Builds the short bursts for hits, boulder landings and puffs of smoke out of the shared layers.
 * The two scene objects get a ParticlesPlayer and a lifetime from Emitters.Played, then further
 * layers at other heights through Emit, while the hit spark is a bare particle effect.
 */
namespace Sevenfold.Content;

/// <summary>What a blow, a boulder and an assassin's leap leave behind.</summary>
internal static class Impacts
{
    /// <summary>The few bright streaks that fly from a unit when it is hit.</summary>
    public static ParticleEffect HitSpark =>
        Layers.Sparks(0xffab1a, count: 4, speed: 6) with
        {
            Lifetime = (0.14f, 0.26f),
            Size = (0.09f, 0.15f),
        };

    public static SceneObject BoulderBlast()
    {
        // The sizes follow the radius that hurts: at 1.2 the dust starts 0.84 out and the ring
        // runs to 2.04, beyond the harm itself.
        const float Radius = BattleEffects.BoulderBlastRadius;
        return Emitters
            .Played<ParticlesPlayer>(
                nameof(BoulderBlast),
                seconds: 0.8f,
                Layers.Puffs(0xf0e8dc, count: 8, Radius * 0.7f, size: 1),
                Layers.Debris(0x7d7a86, count: 6, Radius / 3),
                Layers.Sparks(0xff8a1e, count: 8, speed: 9)
            )
            .Emit(Layers.AboveGround, Layers.Shockwave(0xff8a1e, Radius * 1.7f, seconds: 0.35f))
            .Emit(
                new Vector3(0, 0.9f, 0),
                Layers.Flash(0xffd25a, size: 3),
                Layers.Puffs(0xffc53a, count: 5, radius: 0.2f, size: 1.6f) with
                {
                    MeshMaterial = Material.Unlit,
                    EndColor = Color.Hex(0xf2491f),
                    Lifetime = (0.3f, 0.42f),
                    Speed = (1, 4),
                    Gravity = -14,
                }
            );
    }

    /// <summary>
    /// Played puts its layers at the origin, so it gets none here and the puffs are added 0.4 up.
    /// They live 0.75 seconds at most, within the 0.8 allowed.
    /// </summary>
    public static SceneObject Smoke() =>
        Emitters
            .Played<ParticlesPlayer>(nameof(Smoke), seconds: 0.8f)
            .Emit(new Vector3(0, 0.4f, 0), Layers.Puffs(0x6f6394, count: 5, radius: 0.3f, size: 0.95f));
}
