/*
 * Feeds short hand-made clips to a Mixer and compares the floats it writes with values worked out
 * by hand. A test renders a clip, adds voices that play it, then pulls frames through the Mix
 * helper. The mixer keeps each voice's place between pulls, so the order and size of the Mix calls
 * decide what is heard.
 */
using Sevenfold.Desktop.Audio;

namespace Sevenfold.Desktop.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    /// <summary>
    /// At gain 0.5 the clip 0, 0.4, 0.8, 0.4 becomes 0, 0.2, 0.4, 0.2. A loop then goes straight on
    /// with 0, 0.2. Pitch 0.5 moves half a sample a frame, so 0.1, midway between 0 and 0.2, is
    /// heard in between.
    /// </summary>
    [Theory]
    [InlineData(1f, false, new[] { 0f, 0.2f, 0.4f, 0.2f, 0f, 0f })]
    [InlineData(1f, true, new[] { 0f, 0.2f, 0.4f, 0.2f, 0f, 0.2f })]
    [InlineData(0.5f, false, new[] { 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.3f })]
    public async Task A_voice_plays_at_its_gain_and_pitch_and_loops_without_a_gap(
        float pitch,
        bool loops,
        float[] heard
    )
    {
        var clip = await Rendered([0, 0.4f, 0.8f, 0.4f]);
        mixer.Add(
            new Voice(clip)
            {
                Gain = 0.5f,
                Pitch = pitch,
                Loops = loops,
            }
        );

        // A mono clip sounds alike on both sides, so each expected sample is doubled.
        Assert.Equal(heard.SelectMany(sample => new[] { sample, sample }), Mix(6), SoundAlike);
    }

    [Fact]
    public async Task A_stereo_clip_keeps_its_sides()
    {
        mixer.Add(new Voice(await Rendered([0.1f, 0.2f, 0.3f, 0.4f], channels: 2)));

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0, 0], Mix(3), SoundAlike);
    }

    [Fact]
    public async Task Any_number_of_loud_voices_never_clips_and_keeps_its_shape()
    {
        var clip = await Rendered([1, 0.5f, -1, float.NaN]);
        for (int i = 0; i < 2 * Mixer.MostVoices; i++)
            mixer.Add(new Voice(clip) { Loops = true });

        float[] mix = Mix(4000);

        // NaN sorts below every number, so one that got through would fail this range too.
        Assert.All(mix, sample => Assert.InRange(sample, -1, 1));
        Assert.Equal(Limiter.Ceiling, mix[0], precision: 3);
        // Index 2 is the left side of the second frame, where the clip holds 0.5 against 1 in the
        // first. Half the ceiling shows that the voices were turned down together, not cut off.
        Assert.Equal(Limiter.Ceiling / 2, mix[2], tolerance: 0.01);
    }

    [Fact]
    public async Task A_stopped_voice_fades_out_without_a_click()
    {
        var voice = new Voice(await Rendered([0.9f])) { Loops = true };
        mixer.Add(voice);
        // The voice must be sounding before it is stopped, or there would be nothing to fade.
        Mix(10);

        voice.Stop();
        float[] tail = Mix(1000);

        Assert.Equal([0.9f, 0], [tail[0], tail[^1]], SoundAlike);
        // No sample may rise or drop by more than 0.01, so the fall from 0.9 is spread over some
        // 90 samples or more.
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public async Task A_voice_waits_for_its_clip_without_holding_up_the_mix()
    {
        var samples = new TaskCompletionSource<float[]>();
        // Rendering blocks until the samples are set further down, so a mix that waited for it
        // would hang here.
        var clip = new AudioClip(seconds: 1, () => samples.Task.Result);
        mixer.Add(new Voice(clip));
        Assert.Equal([0, 0], Mix(1));

        samples.SetResult([0.5f]);
        await clip.RenderAsync();

        // The voice begins with its first sample, though a frame has gone by in silence.
        Assert.Equal([0.5f, 0.5f], Mix(1));
    }

    private static async Task<AudioClip> Rendered(float[] samples, int channels = 1)
    {
        var clip = AudioClip.FromSamples(samples, channels);
        await clip.RenderAsync();
        return clip;
    }

    private static bool SoundAlike(float a, float b) => Math.Abs(a - b) <= 1 / AudioClip.FullScale;

    /// <summary>
    /// Samples are interleaved: frame n starts at n * Mixer.Channels.
    /// </summary>
    private float[] Mix(int frames)
    {
        float[] output = new float[frames * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
