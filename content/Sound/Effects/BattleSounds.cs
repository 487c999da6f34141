/*
 * Synthesizes the battle's noises as audio clips. Each public clip method opens a Mix, as a loop
 * or a single shot, and fills it with signals; Scatter calls the small makers below with a Random,
 * so that every blow differs in pitch or noise. Scatter seeds that Random from its count and
 * times, so the same arguments give the same draws. Boulder and BossBlow share AddImpact, and Boot
 * also serves the armies in CrowdSounds.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Signal;

namespace Sevenfold.Content;

/// <summary>Weapons, boots and heavy blows.</summary>
internal static class BattleSounds
{
    /// <summary>Blades, shields and swings all over the field.</summary>
    public static AudioClip Melee()
    {
        const float Seconds = 5.3f;
        return Mix.Loop(Seconds, peak: 0.6f, hall: 0.3f, mix =>
        {
            // Scatter gives each sound its own share of the loop: 17 blades get about 0.31 seconds
            // each, 14 shields about 0.38.
            mix.Scatter(count: 17, Seconds, level: 0.8f, Blade);
            mix.Scatter(count: 14, Seconds, level: 1, Shield);
            mix.Scatter(count: 9, Seconds, level: 0.35f, random => Whoosh(random.Between(1800, 3000), 700, 0.18f));
        });
    }

    public static AudioClip Boulder() =>
        Mix.Once(seconds: 1, peak: 0.75f, hall: 0.25f, mix => AddImpact(mix, hz: 62, seconds: 0.7f));

    /// <summary>A blow that shakes the ground, with a growl in it.</summary>
    public static AudioClip BossBlow() => Mix.Once(seconds: 1.5f, peak: 0.68f, hall: 0.4f, mix =>
        {
            // Lower and longer than Boulder: the drum head falls from about 129 Hz to 46.
            AddImpact(mix, hz: 46, seconds: 1.2f);
            mix.Add(Ring(147, 1, (1.41f, 0.8f), (2.76f, 0.7f), (4.2f, 0.5f), (6.1f, 0.3f)), level: 0.55f);
            var growl = Tone(Waveform.Rich(110), Glide(110, 58, 0.8f), 0.9f).Formant(520).LowPass(1400);
            mix.Add(growl.Struck(attack: 0.04f), level: 0.6f);
        });

    /// <summary>A squad's left and right, not quite together.</summary>
    public static AudioClip March() => Mix.Once(seconds: 0.65f, peak: 0.6f, hall: 0.12f, mix =>
        {
            // Four boots land within 0.06 seconds for each step. The later start also enters
            // Scatter's seed, so the second step is not a copy of the first.
            mix.Scatter(count: 4, seconds: 0.06f, level: 1, Boot);
            mix.Scatter(count: 4, seconds: 0.06f, level: 0.8f, Boot, from: 0.3f);
        });

    /// <summary>
    /// The draws come from one shared sequence, so adding or reordering them changes the later
    /// boots too.
    /// </summary>
    public static Signal Boot(Random random) =>
        Thud(0.13f, random.Between(350, 700), random.Next())
            .With(Noise(0.09f, random.Next()).BandPass(1900, resonance: 1).Struck(attack: 0.01f), 0.18f);

    private static Signal Blade(Random random) =>
        Ring(
                random.Between(1100, 2100),
                random.Between(0.18f, 0.38f),
                (1.47f, 0.8f),
                (2.09f, 0.6f),
                (2.56f, 0.5f),
                (3.4f, 0.3f)
            )
            .With(Noise(0.06f, random.Next()).BandPass(3200, resonance: 0.9f).LowPass(7000).Struck(), 1);

    private static Signal Shield(Random random) =>
        Ring(random.Between(170, 290), 0.14f, (1.7f, 0.7f), (2.9f, 0.4f)).With(Thud(0.09f, 1700, random.Next()), 0.9f);

    private static void AddImpact(Mix mix, float hz, float seconds)
    {
        mix.Add(Skin(hz * 2.8f, hz, seconds));
        mix.Add(Noise(seconds).LowPass(Glide(3200, 260, seconds / 2)).HighPass(50).Struck(), level: 0.9f);
        // Debris starts 0.1 seconds after the blow and is spread over half its length: for
        // Boulder, from 0.1 to 0.45.
        mix.Scatter(count: 8, seconds / 2, level: 0.18f, Rubble, from: 0.1f);
    }

    private static Signal Rubble(Random random) => Thud(0.05f, random.Between(900, 2600), random.Next());
}
