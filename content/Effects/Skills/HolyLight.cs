/*
 * Builds the skill from a sun on the ground, a pillar, rising haloes, a shockwave and glints,
 * played together under one ParticlesPlayers. The three meshes are made once at about unit size,
 * and the layers scale, colour and move them.
 */
namespace Sevenfold.Content;

/// <summary>The Archangel's skill: a pillar of light over a turning sun, with haloes rising through it.</summary>
internal static class HolyLight
{
    private const float Reach = 5;
    private const int Gold = 0xffd23f;

    /// <summary>
    /// At its full size of 1.3 the pillar is 11.7 high, 1.3 in radius at the foot and 1.95 at the
    /// top.
    /// </summary>
    private static readonly Mesh pillar = EffectShapes.Column(height: 9, topRadius: 1.5f);
    private static readonly Mesh halo = new MeshBuilder().Ring(Vector3.Zero, 0.88f, 1, Color.White, 24).Build();
    /// <summary>
    /// The parts lie at slightly different heights so that they don't flicker through each other.
    /// </summary>
    private static readonly Mesh sun = new MeshBuilder()
        .Patch(new(0, 0.025f, 0), Color.Hex(0xffa514).WithAlpha(0.8f), Outline.Star(1, 0.5f, points: 12))
        .Patch(new(0, 0.028f, 0), Color.White.WithAlpha(0.7f), Outline.Star(0.62f, 0.3f, points: 12))
        .Ring(new(0, 0.03f, 0), 0.74f, 0.77f, Color.White, 32)
        .Build();

    /// <summary>
    /// The halo layer keeps its burst of one and adds about three more over 0.45 seconds. The last
    /// glints, born at 0.3 and living up to 0.9, just fit in the 1.2 seconds.
    /// </summary>
    public static SceneObject Build() =>
        Emitters
            .Played<ParticlesPlayers>(
                nameof(HolyLight),
                seconds: 1.2f,
                Layers.Apparition(sun, Reach, seconds: 0.95f) with
                {
                    Spin = 60,
                    SizeOverLife = Layers.Spreading,
                },
                Layers.Apparition(pillar, size: 1.3f, seconds: 0.9f) with
                {
                    Color = Color.Hex(0xfffbe0),
                    SizeOverLife = Layers.Popping,
                },
                Layers.Apparition(halo, size: 2.2f, seconds: 0.6f) with
                {
                    Rate = 7,
                    Duration = 0.45f,
                    Drift = new Vector3(0, 8, 0),
                    SizeOverLife = Layers.Spreading,
                },
                Layers.Shockwave(0xffffff, Reach * 1.1f),
                Layers.Glints(Gold, count: 46, Reach * 0.85f).Streaming(0.3f)
            )
            .Emit(new Vector3(0, 1.6f, 0), Layers.Flash(0xfff3b0, size: 6, seconds: 0.4f));
}
