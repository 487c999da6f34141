/*
 * Makes each drum from two ingredients, a pitched head and filtered noise. The named drums take no
 * arguments, as Line.Beat requires, so a staff sets only when and how hard they strike. Skin and
 * Thud are the adjustable parts, which battle sounds, the timpani and the mason's hammer use as
 * well.
 */
using static Sevenfold.Content.Signal;

namespace Sevenfold.Content;

/// <summary>The unpitched percussion.</summary>
internal static class Drums
{
    public static Signal BassDrum() => Skin(140, 54, 0.32f).With(Thud(0.04f, 1800), 0.25f);

    /// <summary>
    /// The second head ends at 147 Hz, about an octave over the 73 of the first, which helps the
    /// drum to be heard.
    /// </summary>
    public static Signal WarDrum() =>
        Skin(150, 73, 0.65f).With(Skin(260, 147, 0.3f), 0.4f).With(Thud(0.16f, 900), 0.5f);

    public static Signal HandDrum() => Skin(190, 123, 0.25f).With(Thud(0.06f, 1200), 0.35f);

    public static Signal Snare() =>
        Noise(0.2f).BandPass(2800, resonance: 0.6f).LowPass(7500).Struck().With(Skin(260, 185, 0.11f), 0.7f);

    public static Signal Shaker() => Noise(0.1f).BandPass(6500, resonance: 1.5f).LowPass(9000).Struck(attack: 0.014f);

    public static Signal Tambourine() => Noise(0.22f).HighPass(4500).Formant(5600).Formant(7900).LowPass(9000).Struck();

    /// <summary>
    /// The low-pass closes from 10,000 to 5,000 Hz, so the crash darkens as it fades.
    /// </summary>
    public static Signal Cymbal() =>
        Noise(1.9f).HighPass(3000).Formant(4300).LowPass(Glide(10_000, 5000, 1.5f)).Struck(attack: 0.004f);

    /// <summary>A drum head, whose pitch drops as it slackens.</summary>
    public static Signal Skin(float fromHz, float toHz, float seconds) =>
        Sine(Glide(fromHz, toHz, seconds / 4), seconds).Struck();

    /// <summary>A dull burst of noise: a beater, a boot or falling earth.</summary>
    public static Signal Thud(float seconds, float cutoff, int seed = 1) =>
        Noise(seconds, seed).LowPass(cutoff).HighPass(50).Struck();
}
