namespace Sevenfold.Content;

/// <summary>One mono sound in the making. Each operation changes it in place and returns it, so recipes chain.</summary>
internal sealed partial class Signal(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    // Contours are slow beside the samples, so each is read once a block.
    private const int Block = 32;

    private readonly float[] samples = new float[Frames(seconds)];

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The peak of the finished sound. It is measured once, however often the sound is mixed.</summary>
    public float Peak => field > 0 ? field : field = Levels.Peak(samples);

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Goes from one value to another, quickly at first; it is all but there after the given time.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    /// <summary>Layers another sound over this one, from its start.</summary>
    /// <param name="level">The other's peak, as a share of this one's.</param>
    public Signal With(Signal other, float level)
    {
        float gain = level * Levels.Peak(samples) / Levels.Peak(other.samples);
        for (int i = 0; i < Math.Min(samples.Length, other.samples.Length); i++)
            samples[i] += other.samples[i] * gain;
        return this;
    }

    /// <summary>The envelope of a blow: a quick rise, then a decay that reaches silence at the end.</summary>
    public Signal Struck(float attack = 0.002f) =>
        Shaped(time => Ease(time / attack) * MathF.Exp(-4 * time / seconds) * (1 - time / seconds));

    /// <summary>The envelope of a breath or a bow: a rise, a hold, and a release that ends with the sound.</summary>
    public Signal Held(float attack, float release) =>
        Shaped(time => Ease(time / attack) * Ease((seconds - time) / release));

    private static float Ease(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float TimeOf(int frame) => (float)frame / Rate;

    private Span<float> BlockAt(int start) => samples.AsSpan(start, Math.Min(Block, samples.Length - start));

    private Signal Shaped(Contour envelope)
    {
        float gain = envelope(0);
        for (int start = 0; start < samples.Length; start += Block)
        {
            var block = BlockAt(start);
            float step = (envelope(TimeOf(start + block.Length)) - gain) / block.Length;
            foreach (ref float sample in block)
            {
                sample *= gain;
                gain += step;
            }
        }
        return this;
    }
}
