/*
 * Builds the skill from two copies of one ring of waves, with spray and foam. Build sizes and
 * times the layers, and BuildBreakers makes the unit-sized mesh once, by repeating half a crest
 * around the circle.
 */
namespace Sevenfold.Content;

/// <summary>Poseidon's skill: a ring of breakers that rolls outwards, trailing spray.</summary>
internal static class TidalWave
{
    private const float Reach = 5;

    private static readonly Mesh breakers = BuildBreakers();

    public static SceneObject Build()
    {
        var wave = Layers.Apparition(breakers, Reach, seconds: 0.85f) with
        {
            SizeOverLife = Layers.Spreading,
            AlphaOverLife = Curve.Linear((0.65f, 1), (1, 0)),
        };
        // The second wave ends at 1.05 seconds and the latest foam at 1.1, so a longer delay on
        // either needs a longer effect.
        return Emitters.Played<ParticlesPlayers>(
            nameof(TidalWave),
            seconds: 1.1f,
            wave,
            wave with
            {
                Delay = 0.2f,
                Size = Reach * 0.55f,
                Spin = 30,
            },
            Layers.Sparks(0x2fa8ff, count: 60, speed: 15) with
            {
                Lifetime = (0.5f, 0.9f),
                Size = (0.2f, 0.36f),
                Gravity = 16,
                Stretch = 0.025f,
            },
            Layers.Puffs(0xf0fcff, count: 22, Reach * 0.88f, size: 0.9f) with
            {
                Delay = 0.35f,
            }
        );
    }

    private static Mesh BuildBreakers()
    {
        const int Crests = 12;
        var (deep, shallow) = (Color.Hex(0x1673e6), Color.Hex(0x5fe0ff));
        var mesh = new MeshBuilder();
        // Its outer edge, at 0.8, reaches under the foot of the waves at 0.78, so no gap shows
        // between them.
        mesh.Ring(new(0, 0.03f, 0), 0.3f, 0.8f, Paint.Gradient(deep.WithAlpha(0), deep.WithAlpha(0.7f)), Crests * 2);
        // The callbacks draw into the same builder, which places each copy, so their arguments
        // aren't needed.
        return mesh.Around(Crests, _ => mesh.Mirrored(_ => HalfCrest())).Build();

        // Covers 15 of a crest's 30 degrees, from peak to trough; the mirrored half does the rest.
        // Neighbours meet at the trough, so both its edges must lie exactly on those two headings.
        void HalfCrest()
        {
            var (peak, trough) = (Ground.Heading(0), Ground.Heading(180f / Crests));
            var (top, dip) = ((peak * 0.97f).AtHeight(0.3f), (trough * 0.93f).AtHeight(0.19f));
            var water = Paint.Gradient(deep.WithAlpha(0.8f), shallow.WithAlpha(0.95f));
            mesh.Face(water, (peak * 0.78f).AtHeight(0.03f), top, dip, (trough * 0.78f).AtHeight(0.03f));
            // The foam shares the edge from top to dip with the water, then leans outwards and
            // slightly down.
            mesh.Face(Color.White, top, (peak * 1.06f).AtHeight(0.27f), (trough * 0.98f).AtHeight(0.18f), dip);
        }
    }
}
