namespace Sevenfold.Content;

internal sealed partial class Signal
{
    public static Signal Sine(float hz, float seconds) => Sine(_ => hz, seconds);

    public static Signal Sine(Contour hz, float seconds) => Tone(Waveform.Sine, hz, seconds);

    public static Signal Tone(Waveform waveform, Contour hz, float seconds)
    {
        var signal = new Signal(seconds);
        uint phase = 0;
        for (int start = 0; start < signal.samples.Length; start += Block)
        {
            uint step = Waveform.PhaseStep(hz(TimeOf(start)));
            foreach (ref float sample in signal.BlockAt(start))
            {
                sample = waveform.At(phase);
                phase += step;
            }
        }
        return signal;
    }

    /// <summary>White noise. It is seeded, so that a recipe always makes the same sound.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed);
        foreach (ref float sample in signal.samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>Something moving through the air: a band of noise that swells as it sweeps.</summary>
    public static Signal Whoosh(float fromHz, float toHz, float seconds) =>
        Noise(seconds)
            .BandPass(Glide(fromHz, toHz, seconds * 2), resonance: 1.5f)
            .LowPass(6000)
            .Held(seconds / 2, seconds / 2);

    /// <summary>A struck bar, bell or blade: partials that each die away, the higher ones sooner.</summary>
    public static Signal Ring(float hz, float seconds, params ReadOnlySpan<(float Ratio, float Level)> overtones)
    {
        var signal = Sine(hz, seconds).Struck();
        foreach (var (ratio, level) in overtones)
        {
            if (hz * ratio < Waveform.HighestPartial)
                signal.With(Sine(hz * ratio, seconds / MathF.Max(1, MathF.Sqrt(ratio))).Struck(), level);
        }
        return signal;
    }

    /// <summary>A plucked string: one cycle of the waveform goes round a delay line, and is duller each time.</summary>
    public static Signal Pluck(Waveform waveform, float hz, float seconds)
    {
        var signal = Tone(waveform, _ => hz, seconds);
        float[] wave = signal.samples;

        // The three taps centre on the exact period, which keeps high notes in tune.
        float period = Rate / hz;
        int delay = (int)MathF.Round(period);
        float lean = (period - delay) / 2;
        for (int i = delay + 1; i < wave.Length; i++)
        {
            wave[i] =
                (0.25f - lean) * wave[i - delay + 1] + 0.5f * wave[i - delay] + (0.25f + lean) * wave[i - delay - 1];
        }
        return signal.Struck(attack: 0.003f);
    }
}
