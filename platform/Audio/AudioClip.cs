namespace Platform.Audio;

/// <summary>A sound of known length whose samples are made only when something is about to play them.</summary>
/// <remarks>A clip holds no engine state, so engines may share one. Without a sound device it is never rendered.</remarks>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>The stored sample that stands for 1. Sixteen bits are all that can be heard, in half the memory.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<Task<short[]>> rendering;

    /// <param name="render">Makes samples from −1 to 1, interleaved when stereo. It runs once, on a pool thread.</param>
    /// <param name="channels">1 or 2.</param>
    public AudioClip(float seconds, Func<float[]> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");

        Seconds = seconds;
        Channels = channels;
        rendering = new(() => Task.Run(() => Array.ConvertAll(render(), Quantize)));
    }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>A clip whose samples are at hand.</summary>
    public static AudioClip FromSamples(float[] samples, int channels = 1) =>
        new((float)samples.Length / channels / SampleRate, () => samples, channels);

    /// <summary>The samples, in parts of <see cref="FullScale"/>; the first call starts making them.</summary>
    public Task<short[]> RenderAsync() => rendering.Value;

    private static short Quantize(float sample) => short.CreateSaturating(MathF.Round(sample * FullScale));
}
