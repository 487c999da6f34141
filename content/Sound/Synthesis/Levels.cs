/*
 * Finds the largest absolute sample, and scales samples in place to bring it to a chosen peak.
 */
namespace Sevenfold.Content;

/// <summary>Measures and sets how loud samples are.</summary>
internal static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > peak)
                peak = MathF.Abs(sample);
        }
        return peak;
    }

    public static void SetPeak(Span<float> samples, float peak)
    {
        // One gain keeps the samples in proportion: going from a peak of 0.5 to 0.8 it is 1.6, and
        // −0.25 becomes −0.4.
        float gain = peak / Peak(samples);
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
