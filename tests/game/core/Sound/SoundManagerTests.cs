/*
 * Drives the sound manager against a headless audio device and checks which sounds start, go on
 * and stop. The constructor loads the tables, registers a clip for the rows of the sound table and
 * steps once, after which a test calls the manager and lets time run. Results are read in three
 * places: the manager's own sources, the device's list of started clips and the voices that have
 * not stopped.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(GameContent.CreateLibrary());
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        Executors.Create();
        host.LoadTables();
        // The clips last one second, and the tests rely on that length to tell a finished sound
        // from a looping one. The rows exist only once the tables are loaded.
        foreach (var row in SoundVo.Rows)
            host.Engine.Library.Add(row.path, () => new AudioClip(seconds: 1, () => []));
        sound = SoundManager.Instance;
        host.Step();
    }

    private IEnumerable<string> Sounding =>
        host.Audio.Voices.Where(voice => !voice.IsStopped).Select(voice => voice.Clip.Name);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sources are taken from the highest index down, so the first key sits in source 9 and the
    /// tenth in source 0.
    /// </summary>
    [Fact]
    public void Ten_effects_fill_the_sources_from_the_last_and_an_eleventh_waits_for_an_idle_one()
    {
        string[] keys = [.. SoundVo.Rows.Where(row => row.loop == 0).Select(row => row.id).Take(11)];

        Array.ForEach(keys, sound.PlaySound);
        Assert.Equal(keys[..10].Reverse(), sound.soundSource.Select(source => source.Clip!.Name));
        Assert.Equal(keys[..10], host.Audio.Played);

        // At 0.6 seconds no clip has ended, and the first key starts afresh in source 9. At 1.2
        // seconds the other nine are over while that one still runs, so the eleventh key gets
        // source 8, the last idle one.
        host.Run(0.6f);
        sound.PlaySound(keys[0]);
        host.Run(0.6f);
        sound.PlaySound(keys[10]);

        Assert.Equal([keys[10], keys[0]], sound.soundSource.Where(s => s.IsPlaying).Select(s => s.Clip!.Name));
        Assert.Equal(SoundVo.GetById(keys[10])!.volume, sound.soundSource[8].Volume);
    }

    [Fact]
    public void A_looping_effect_sounds_until_it_is_stopped()
    {
        sound.PlaySound(SoundKey.Fight1);
        // Three seconds outlast the one-second clip, so a source still playing proves the loop.
        host.Run(3);
        Assert.Contains(sound.soundSource, source => source.IsPlaying);

        sound.StopSound(SoundKey.Fight1);

        Assert.Empty(Sounding);
    }

    [Fact]
    public void The_same_music_plays_on_and_other_music_replaces_it()
    {
        sound.PlayBGM(SoundKey.BGMMian);
        host.Run(3);
        sound.PlayBGM(SoundKey.BGMMian);
        sound.PlayBGM(SoundKey.BGMBattle);

        // Two entries for three requests: asking again for the music already playing does not
        // restart it.
        Assert.Equal([SoundKey.BGMMian, SoundKey.BGMBattle], host.Audio.Played);
        Assert.Equal([SoundKey.BGMBattle], Sounding);
    }

    [Fact]
    public void Stopping_the_music_stops_the_soldiers_only_if_music_was_playing()
    {
        sound.PlaySoldierBGM();
        sound.StopBGM();
        Assert.Equal([SoundKey.SoldierAttack], Sounding);

        sound.PlayBGM(SoundKey.BGMBattle);
        sound.StopBGM();

        Assert.Empty(Sounding);
    }

    /// <summary>
    /// A second manager stands for the next start of the game: it has the stored switches as soon
    /// as it is added, before any step. Off is stored as the text "empty", on as "true". Turning
    /// music on starts BGMMian, not the battle music asked for while it was off.
    /// </summary>
    [Fact]
    public void The_switches_are_stored_and_with_music_off_nothing_sounds_until_it_is_turned_on()
    {
        sound.SetDoMusic(false);
        sound.SetDoShark(false);
        var next = new SceneObject("NextStart").Add<SoundManager>();
        Assert.Equal((false, false, "empty"), (next.doMusic, next.doShark, Prefs.GetString("doMusic")));

        host.Step();
        next.PlaySound(SoundKey.Click);
        next.PlayBGM(SoundKey.BGMBattle);
        Assert.Empty(host.Audio.Played);

        next.SetDoMusic(true);
        Assert.Equal([SoundKey.BGMMian], host.Audio.Played);
        Assert.Equal("true", Prefs.GetString("doMusic"));
    }

    [Fact]
    public void A_missing_sound_is_reported_and_plays_nothing()
    {
        string path = SoundVo.GetById(SoundKey.Coin)!.path;
        host.Engine.Library.Remove(path);

        sound.PlaySound(SoundKey.Coin);
        sound.PlayBGM("no such key");

        Assert.Empty(host.Audio.Played);
        Assert.Contains(host.Lines, line => line.Text == $"Missing resource: {path}");
    }
}
