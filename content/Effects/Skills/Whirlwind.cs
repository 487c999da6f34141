/*
 * Builds the skill from three stacked tiers of spinning arcs over a burst of dust, sparks and a
 * shockwave. The arcs are one shared mesh, drawn by Crescent as strips of quads, and Build gives
 * each tier its own size, height and delay.
 */
namespace Sevenfold.Content;

/// <summary>The King's skill: golden sword arcs that whirl round him in a widening funnel.</summary>
internal static class Whirlwind
{
    private const float Reach = 3.4f;

    private static readonly Mesh arcs = BuildArcs();

    public static SceneObject Build()
    {
        var effect = Emitters.Played<ParticlesPlayers>(
            nameof(Whirlwind),
            seconds: 0.9f,
            Layers.Shockwave(0xff8a1e, Reach * 1.15f),
            Layers.Puffs(0xf3e6c6, count: 12, Reach * 0.7f, size: 0.7f),
            Layers.Sparks(0xff7a1a, count: 36, speed: 12).Streaming(0.3f)
        );
        // Tiers have radii of 2.55, 3.06 and 3.57 and start at heights of 0.5, 1.05 and 1.6; the
        // higher ones also rise faster, which stretches the funnel. The last ends at 0.88 of the
        // 0.9 seconds.
        for (int tier = 0; tier < 3; tier++)
        {
            var blades = Layers.Apparition(arcs, Reach * (0.75f + 0.15f * tier), seconds: 0.72f) with
            {
                Delay = 0.08f * tier,
                Spin = 1000,
                AlphaOverLife = Curve.Linear((0.7f, 1), (1, 0)),
                Drift = Vector3.UnitY * tier,
                SizeOverLife = Curve.Linear((0, 0.5f), (0.25f, 0.9f), (1, 1)),
            };
            effect.Emit(Vector3.UnitY * (0.5f + 0.55f * tier), blades);
        }
        return effect;
    }

    /// <summary>
    /// Two arcs of 150 degrees leave gaps of 30 between them.
    /// </summary>
    private static Mesh BuildArcs()
    {
        var mesh = new MeshBuilder();
        return mesh.Around(2, _ => Crescent(mesh)).Build();
    }

    private static void Crescent(MeshBuilder mesh)
    {
        const int Steps = 12;
        const float Degrees = 150;
        for (int step = 0; step < Steps; step++)
        {
            // The floats matter: whole-number division would give 0 for nearly every step.
            var (from, to) = ((float)step / Steps, (step + 1f) / Steps);
            // Each strip begins at the depth where the one before ends, so the three colours join
            // without gaps.
            Strip(from, to, -0.15f, 0, Color.Hex(0xf2601a));
            Strip(from, to, 0, 0.5f, Color.White);
            Strip(from, to, 0.5f, 1, Color.Hex(0xffc21f));
        }

        void Strip(float from, float to, float outer, float inner, Color color) =>
            mesh.Face(
                color.WithAlpha(0.4f + 0.6f * to),
                Point(from, outer),
                Point(to, outer),
                Point(to, inner),
                Point(from, inner)
            );

        // The sine is 0 at both ends, so the arc tapers to points. Squaring moves the widest part
        // to about 0.71 of the way, where depth 1 lies at radius 0.66 and depth -0.15 just outside
        // 1.
        static Vector3 Point(float along, float depth) =>
            Ground.Heading(along * Degrees).AtHeight(0) * (1 - depth * 0.34f * float.SinPi(along * along));
    }
}
