/*
 * Filters a sound's samples in place. The public methods only choose a cutoff, a resonance and
 * which of the low, band and high outputs to keep, and Filtered does the work. Filter a sound
 * before it is mixed, since its Peak is measured once and then kept.
 */
namespace Sevenfold.Content;

internal sealed partial class Signal
{
    private const float FlatResonance = 0.707f;

    public Signal LowPass(float hz) => LowPass(_ => hz);

    public Signal LowPass(Contour hz) => Filtered(hz, FlatResonance, low: 1);

    public Signal HighPass(float hz) => Filtered(_ => hz, FlatResonance, high: 1);

    public Signal BandPass(float hz, float resonance) => BandPass(_ => hz, resonance);

    /// <summary>
    /// A tone at the centre comes out multiplied by the resonance, so 1.5 raises it by half.
    /// </summary>
    public Signal BandPass(Contour hz, float resonance) => Filtered(hz, resonance, band: 1);

    /// <summary>Lifts a narrow band and keeps the rest, as a throat or a sounding box does.</summary>
    public Signal Formant(float hz) => Filtered(_ => hz, resonance: 5, low: 1, band: 1, high: 1);

    // A state-variable filter, which stays stable while its cutoff moves.
    private Signal Filtered(Contour hz, float resonance, float low = 0, float band = 0, float high = 0)
    {
        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            // The tangent grows without limit as the cutoff nears half of Rate, so the cutoff
            // stops at HighestPartial.
            float slope = MathF.Tan(MathF.PI * MathF.Min(hz(TimeOf(start)), Waveform.HighestPartial) / Rate);
            float scale = 1 / (1 + slope * (slope + damping));
            foreach (ref float sample in BlockAt(start))
            {
                // Solved so that highs + damping * mids + lows gives back the sample.
                float highs = (sample - (slope + damping) * bandState - lowState) * scale;
                float mids = slope * highs + bandState;
                float lows = slope * mids + lowState;
                bandState = mids + slope * highs;
                lowState = lows + slope * mids;
                sample = low * lows + band * mids + high * highs;
            }
        }
        return this;
    }
}
