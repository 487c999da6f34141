/*
 * Follows an AudioSource through the voices it opens on the headless audio device, without
 * decoding any sound. The source decides when a clip is over and how loud it is, and the tests
 * read the outcome from the voice.
 */
namespace Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioSource source = new SceneObject("Speaker").Add<AudioSource>();

    /// <summary>
    /// The sample loader throws, so a test fails as soon as something asks for the sound itself.
    /// </summary>
    public AudioSourceTests() =>
        source.Clip = new AudioClip(seconds: 1, () => throw new InvalidOperationException("Nothing here listens."));

    private Voice Voice => host.Audio.Voices.Last();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pitch shortens the clip: at 2 the one second is over after 0.5, so 0.6 finds it ended.
    /// Running out is not being stopped, hence IsStopped stays false in each row.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.9f, true)]
    [InlineData(1f, false, 1.1f, false)]
    [InlineData(2f, false, 0.6f, false)]
    [InlineData(1f, true, 5f, true)]
    public void A_clip_lasts_its_length_in_real_time(float pitch, bool loops, float seconds, bool stillPlays)
    {
        Time.Scale = 0;
        (source.Pitch, source.Loops) = (pitch, loops);

        source.Play();
        host.Run(seconds);

        Assert.Equal(stillPlays, source.IsPlaying);
        Assert.False(Voice.IsStopped);
    }

    [Fact]
    public void Restarting_changing_the_clip_and_deactivating_each_stop_the_voice()
    {
        // Clearing the clip comes last, because the rounds before it still need one to play.
        foreach (var interrupt in new Action[] { source.Play, () => source.SetActive(false), () => source.Clip = null })
        {
            source.SetActive(true);
            source.Play();
            // Kept before the interruption, since a restart opens a new voice and the property
            // would then return that one.
            var voice = Voice;

            interrupt();

            Assert.True(voice.IsStopped);
        }
    }

    [Fact]
    public void A_playing_voice_follows_volume_distance_and_muting()
    {
        new SceneObject("Ear").Add<AudioListener>();
        source.Play();

        (source.Volume, source.SpatialBlend, source.Transform.Position) = (0.8f, 1, new Vector3(0, 0, 4));
        host.Step();
        // The ear is at the origin and the speaker 4 away, so the gain is 0.8 / 4 = 0.2.
        Assert.Equal(0.2f, Voice.Gain, precision: 4);

        source.IsMuted = true;
        host.Step();
        Assert.Equal(0, Voice.Gain);
    }
}
