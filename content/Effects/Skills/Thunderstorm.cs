/*
 * Builds one wide shockwave and eight lightning strikes that go off in turn. Each strike is a
 * separate emitter with its own place and delay, while the bolt mesh is built once and shared by
 * them.
 */
namespace Sevenfold.Content;

/// <summary>Zeus's skill: bolts that strike one after another all round him.</summary>
internal static class Thunderstorm
{
    private const int Strikes = 8;
    private const float Reach = 7;
    /// <summary>
    /// Steps of this angle keep strikes that follow each other well apart: the headings run 0,
    /// 137.5, 275, then 52.5.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Curve flicker = Curve.Linear((0, 1), (0.3f, 1), (0.4f, 0.35f), (0.55f, 1), (1, 0));
    /// <summary>
    /// The first two bolts share their ends and seed, so they kink alike and the thin one lies
    /// inside the wide one as its core.
    /// </summary>
    private static readonly Mesh bolt = new MeshBuilder()
        .Bolt(new(0.6f, 10, 0), Vector3.Zero, 0.36f, Color.Hex(0x7a5cff).WithAlpha(0.4f), seed: 5)
        .Bolt(new(0.6f, 10, 0), Vector3.Zero, 0.17f, Color.Hex(0xfffbb8), seed: 5)
        .Bolt(new(0.3f, 5, 0), new(-1.6f, 1.6f, 0.4f), 0.11f, Color.Hex(0xfff45c), seed: 8)
        .Build();

    public static SceneObject Build()
    {
        var effect = Emitters.Played<ParticlesPlayers>(
            nameof(Thunderstorm),
            seconds: 1.1f,
            Layers.Shockwave(0x8f6bff, Reach, seconds: 0.6f)
        );
        // Strike 0 lands 1.5 from the storm's centre at once; strike 7 lands 4.125 away after 0.42
        // seconds.
        for (int i = 0; i < Strikes; i++)
        {
            ParticleEffect[] strike =
            [
                Layers.Apparition(bolt, size: 1, seconds: 0.36f) with
                {
                    Spin = 1,
                    AlphaOverLife = flicker,
                },
                Layers.Shockwave(0x7a5cff, radius: 1.4f, seconds: 0.35f),
                Layers.Puffs(0xd9ccff, count: 5, radius: 0.2f, size: 0.7f),
                Layers.Sparks(0xffe23a, count: 8, speed: 9),
            ];
            // He strikes from behind the lines, so the storm is centred ahead of him.
            var place = Ground.Heading(i * GoldenAngle) * (1.5f + 3 * i / (float)Strikes) + new Vector2(0, Reach / 2);
            effect.Emit(place.AtHeight(0.15f), [.. strike.Select(layer => layer with { Delay = 0.06f * i })]);
        }
        return effect;
    }
}
