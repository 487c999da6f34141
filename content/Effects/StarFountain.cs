/*
 * Builds a one-second burst by chaining three groups of particle layers: the column, glints and
 * stars first, then two shockwaves at the AboveGround offset, then a flash 1.5 units up. Each call
 * to Build assembles a new object, but they share one column mesh.
 */
namespace Sevenfold.Content;

/// <summary>The fountain of stars on a cell where two cards have just become one.</summary>
internal static class StarFountain
{
    private const int Gold = 0xffa514;

    /// <summary>
    /// Made once, when the class is first used, so altering this mesh would change every fountain.
    /// </summary>
    private static readonly Mesh column = EffectShapes.Column(height: 4.5f, topRadius: 1.25f);

    /// <summary>
    /// Each "with" replaces only the listed properties of a preset layer. The longest lifetime set
    /// here, 0.95 seconds, stays within the effect's 1 second.
    /// </summary>
    public static SceneObject Build() =>
        Emitters
            .Played<ParticlesPlayers>(
                nameof(StarFountain),
                seconds: 1,
                Layers.Apparition(column, size: 1.3f, seconds: 0.9f) with
                {
                    Color = Color.Hex(0x3fe0ff),
                    SizeOverLife = Layers.Spreading,
                },
                Layers.Glints(Gold, count: 24, radius: 1.3f),
                Layers.Sparks(Gold, count: 14, speed: 6) with
                {
                    Emitter = EmitterShape.Ring(0.4f),
                    Speed = (2.5f, 6),
                    Drift = new Vector3(0, 8.5f, 0),
                    Lifetime = (0.7f, 0.95f),
                    Gravity = 17,
                    Size = (0.7f, 1.1f),
                    Shape = BillboardShape.Star,
                    Facing = Facing.Camera,
                    Spin = (-300, 300),
                    Palette = [Color.White, Color.Hex(0xffd21f), Color.Hex(0xff8a14)],
                    EndColor = null,
                    Glow = 0,
                }
            )
            .Emit(
                Layers.AboveGround,
                Layers.Shockwave(Gold, radius: 3, seconds: 0.6f),
                Layers.Shockwave(0xffffff, radius: 1.7f)
            )
            .Emit(new Vector3(0, 1.5f, 0), Layers.Flash(0xfff3b0, size: 4.5f, seconds: 0.35f));
}
