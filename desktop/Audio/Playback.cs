namespace Sevenfold.Desktop.Audio;

/// <summary>A voice's progress through its clip. It waits in silence until the clip's samples have been made.</summary>
internal sealed class Playback(Voice voice)
{
    // A change of volume, a stop included, is spread over 10 ms so that it does not click.
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly Task<short[]> rendering = voice.Clip.RenderAsync();
    private double position;
    private float gain = voice.Gain;

    public int Priority => voice.Priority;

    public bool IsOver { get; private set; }

    /// <summary>Adds the next frames to an interleaved stereo buffer.</summary>
    public void AddTo(Span<float> output)
    {
        // A voice that was stopped before it was ever heard has nothing to fade.
        if (rendering.IsCompletedSuccessfully && (position > 0 || !voice.IsStopped))
            Add(rendering.Result, output);
        else
            IsOver = rendering.IsCompleted || voice.IsStopped;
    }

    private void Add(short[] samples, Span<float> output)
    {
        var (channels, pitch, loops, isStopped) = (voice.Clip.Channels, voice.Pitch, voice.Loops, voice.IsStopped);
        int frames = samples.Length / channels;
        float targetGain = isStopped ? 0 : voice.Gain;

        for (int i = 0; i < output.Length; i += Mixer.Channels)
        {
            if (loops && frames > 0 && position >= frames)
                position %= frames;
            IsOver = position >= frames || (isStopped && gain == 0);
            if (IsOver)
                return;

            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : (loops ? 0 : frame);
            float between = (float)(position - frame);
            for (int side = 0; side < Mixer.Channels; side++)
            {
                int channel = side % channels;
                float sample = float.Lerp(
                    samples[frame * channels + channel],
                    samples[next * channels + channel],
                    between
                );
                output[i + side] += sample / AudioClip.FullScale * gain;
            }

            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            position += pitch;
        }
    }
}
