/*
 * Builds crowds out of many short voices, boots and claps scattered over a mix. Din and DistantDin
 * both go through Army, which differs only by the numbers passed in: the distant one has a lower
 * cutoff, so it sounds muffled, and more hall. Cheer mixes its own layers from the same Shout and
 * Roar, with Clap in place of boots.
 */
using static Sevenfold.Content.Signal;

namespace Sevenfold.Content;

/// <summary>Many people at once: armies roaring, and a cheer.</summary>
internal static class CrowdSounds
{
    public static AudioClip Din() => Army(seconds: 6.1f, cutoff: 2400, peak: 0.5f, hall: 0.45f);

    public static AudioClip DistantDin() => Army(seconds: 3.7f, cutoff: 650, peak: 0.4f, hall: 0.9f);

    /// <summary>Voices and clapping. It has no key, so it fits the fanfare that it is played with.</summary>
    public static AudioClip Cheer() => Mix.Once(seconds: 3, peak: 0.55f, hall: 0.45f, mix =>
        {
            mix.Scatter(count: 20, seconds: 1.1f, level: 0.3f, random => Shout(random, random.Between(210, 430)));
            mix.Scatter(count: 4, seconds: 0.8f, level: 0.7f, random => Roar(random, 1200).LowPass(4000));
            // The dense clapping runs from 0.15 to 1.95 seconds, and the thinner, quieter layer
            // from 1.8 to 2.8, so the applause dies down without a gap.
            mix.Scatter(count: 70, seconds: 1.8f, level: 0.7f, Clap, from: 0.15f);
            mix.Scatter(count: 18, seconds: 1, level: 0.35f, Clap, from: 1.8f);
        });

    private static AudioClip Army(float seconds, float cutoff, float peak, float hall) =>
        Mix.Loop(seconds, peak, hall, mix =>
        {
            // Keeps the crowd equally dense whatever the loop's length, rounding down: at 6.1
            // seconds, a rate of 2 gives 12 roars and a rate of 6 gives 36 shouts.
            int PerSecond(int rate) => (int)(rate * seconds);

            mix.Scatter(PerSecond(2), seconds, level: 0.7f, random => Roar(random, 600).LowPass(cutoff));
            mix.Scatter(PerSecond(6), seconds, level: 0.3f, random =>
                Shout(random, random.Between(120, 250)).LowPass(cutoff)
            );
            mix.Scatter(PerSecond(12), seconds, level: 0.6f, random => BattleSounds.Boot(random).LowPass(cutoff));
        });

    // An open vowel whose pitch rises and falls away.
    private static Signal Shout(Random random, float hz)
    {
        // The contour is scaled to this length, so long and short shouts share one shape: at 200
        // Hz it starts at 160, peaks at 210 a little past the middle and ends near 181.
        float seconds = random.Between(0.5f, 1.1f);
        return Tone(Waveform.Rich(hz), time => hz * (0.8f + 0.25f * MathF.Sin(2.7f * time / seconds)), seconds)
            .With(Noise(seconds, random.Next()), 0.5f)
            .Formant(random.Between(620, 850))
            .Formant(random.Between(1050, 1400))
            .LowPass(2800)
            .Held(attack: 0.12f, release: seconds * 0.6f);
    }

    // Voices too many and too far off to tell apart.
    private static Signal Roar(Random random, float hz) =>
        Noise(1.8f, random.Next())
            .BandPass(hz * random.Between(0.7f, 1.4f), resonance: 1.6f)
            .Held(attack: 0.4f, release: 1.1f);

    private static Signal Clap(Random random) =>
        Noise(0.05f, random.Next()).BandPass(random.Between(1000, 2400), resonance: 1.8f).Struck();
}
