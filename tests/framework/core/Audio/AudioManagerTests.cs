/*
 * Plays two clips through the AudioManager and reads volume, pitch, mute and play state from the
 * resulting AudioSource components. The constructor adds the clips to the Library, from which the
 * tests ask for them by path. A sound asked for by path takes some frames to load, so the tests
 * step FramesToLoad frames before they look at a source. Channels finds the manager's own sources
 * by name; a world sound's source sits on the object it was played on.
 */
namespace Framework.Tests;

public sealed class AudioManagerTests : ExecutorFixture
{
    private const int FramesToLoad = 3;

    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        Library.Add("Sounds/horn", () => new AudioClip(1, () => []));
        Library.Add("Sounds/drum", () => new AudioClip(1, () => []));
        audio = AudioManager.Ins;
    }

    [Fact]
    public void A_new_sound_cuts_the_one_on_its_channel_and_pausing_only_silences_what_plays()
    {
        var (music, single) = (Channels("BackgroundAudio")[0], Channels("SingleAudio")[0]);
        // Pausing while nothing plays must leave no trace: the music started next still reaches
        // its volume of 0.6.
        audio.PauseBackgroundMusic();
        audio.PlayBackgroundMusic("Sounds/horn");
        audio.PlaySingleSound("Sounds/horn");
        // Asked for while the horn is still loading; the later request wins the channel, and its
        // speed becomes the pitch.
        audio.PlaySingleSound("Sounds/drum", isLoop: false, speed: 2);
        Host.Step(FramesToLoad);
        Assert.Equal(("drum", 2, 0.6f), (single.Clip?.Name, single.Pitch, music.Volume));

        audio.PauseBackgroundMusic();
        // Paused music goes on playing at volume 0, and setting BackgroundVolume makes it heard
        // again.
        Assert.Equal((true, 0), (music.IsPlaying, music.Volume));
        audio.BackgroundVolume = 0.2f;
        Assert.Equal(0.2f, music.Volume);
        audio.Dispose();
        Assert.False(music.IsPlaying || single.IsPlaying);
    }

    [Fact]
    public void The_pool_grows_for_overlapping_sounds_reuses_idle_channels_and_can_shed_them()
    {
        new[] { "Sounds/horn", "Sounds/drum", "Sounds/horn" }.ForEach(name => audio.PlayMultipleSound(name));
        Host.Step(FramesToLoad);
        audio.StopMultipleSound("DRUM");
        audio.StopMultipleSound("horn");
        // Takes an already loaded clip, so no frames are needed before the check. It goes to an
        // idle channel: the pool stays at three, of which two play, and clearing then leaves those
        // two.
        audio.PlayMultipleSound(Assets.Load<AudioClip>("Sounds/drum"));
        Assert.Equal([true, true, false], Channels("MultipleAudio").Select(source => source.IsPlaying));

        audio.ClearIdleMultipleAudioSource();
        Host.Step();
        Assert.Equal(2, Channels("MultipleAudio").Count);
    }

    [Fact]
    public void An_object_has_one_channel_which_follows_the_mute_switch_and_goes_when_idle()
    {
        var tower = new SceneObject("Tower");
        // Set before the tower has a source, so a source made later must take over the mute.
        audio.Mute = true;
        audio.PlayWorldSound(tower, "Sounds/horn");
        audio.PlayWorldSound(tower, "Sounds/drum");
        Host.Step(FramesToLoad);
        var source = Assert.Single(tower.GetAllInChildren<AudioSource>());
        Assert.Equal((true, 1, 30), (source.IsMuted, source.SpatialBlend, source.Priority));

        // Lets the sound run out, so that its source counts as idle; clearing removes the source
        // but not the tower.
        Host.Run(1.1f);
        audio.ClearIdleWorldAudioSource();
        Host.Step();
        Assert.Equal((true, null), (tower.Exists, tower.Get<AudioSource>()));
    }

    [Fact]
    public void The_channel_of_a_destroyed_object_is_left_alone_and_a_late_sound_for_it_is_reported()
    {
        var tower = new SceneObject("Tower");
        audio.PlayWorldSound(tower, "Sounds/horn");
        Host.Step(FramesToLoad);
        var source = tower.Require<AudioSource>();
        // The error expected below would otherwise fail the test through the host.
        Host.FailsOnError = false;

        // Still loading when the tower is destroyed, so the sound arrives for an object that is
        // gone and is reported as an ObjectDisposedException.
        audio.PlayWorldSound(tower, "Sounds/drum");
        tower.Destroy();
        Host.Step(FramesToLoad);
        // The switch must pass over the destroyed source, whose own mute flag therefore stays
        // false.
        audio.Mute = true;

        Assert.False(source.IsMuted);
        Assert.IsType<ObjectDisposedException>(Assert.Single(Host.TakeErrors()).Exception);
    }

    private List<AudioSource> Channels(string name) =>
        audio.SceneObject.GetAllInChildren<AudioSource>().FindAll(source => source.Name == name);
}
