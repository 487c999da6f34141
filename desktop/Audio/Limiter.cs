namespace Sevenfold.Desktop.Audio;

/// <summary>Keeps a mix under a ceiling: it turns down at once for a peak, and comes back slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0;
                continue;
            }

            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / peak);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
