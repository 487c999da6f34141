namespace Sevenfold.Core;

/// <summary>Plays the music, the din of battle and the effects by sound key, and keeps the player's two switches.</summary>
public sealed class SoundManager : Utils.MonoSingleton<SoundManager>
{
    private const int EffectSourceCount = 10;
    private const string MusicPreference = "doMusic";
    private const string VibrationPreference = "doShark";
    private const string On = "true";

    public AudioSource bg_music_player = null!;

    /// <summary>Only the parent of the effect sources.</summary>
    public AudioSource action_music_player = null!;

    public AudioSource bg_soldier = null!;
    public readonly List<AudioSource> soundSource = [];

    /// <summary>The switch for music and effects.</summary>
    public bool doMusic = true;

    /// <summary>The switch for vibration.</summary>
    public bool doShark = true;

    /// <summary>Plays an effect: again on the source that last played it, else on the last idle one, else not at all.</summary>
    public void PlaySound(string key)
    {
        if (!doMusic || Find(key) is not var (sound, clip))
            return;

        AudioSource? idle = null;
        foreach (var source in soundSource)
        {
            if (source.Clip == clip)
            {
                source.Play();
                return;
            }
            if (!source.IsPlaying)
                idle = source;
        }

        if (idle is null)
            return;

        (idle.Clip, idle.Loops, idle.Volume) = (clip, sound.loop == 1, sound.volume);
        idle.Play();
    }

    public void StopSound(string key)
    {
        if (Find(key) is not var (_, clip))
            return;

        foreach (var source in soundSource)
        {
            if (source.Clip == clip)
                source.Clip = null;
        }
    }

    public void PlayBGM(string key) => playBgm(bg_music_player, key);

    public void PlaySoldierBGM() => playBgm(bg_soldier, SoundKey.SoldierAttack);

    /// <summary>Loops a sound on the source, unless it is playing there already. With the switch off it is only made ready.</summary>
    public void playBgm(AudioSource source, string key)
    {
        if (Find(key) is not var (sound, clip))
        {
            source.Clip = null;
            return;
        }

        if (source.IsPlaying && source.Clip == clip)
            return;

        (source.Clip, source.Loops, source.Volume) = (clip, true, sound.volume);
        if (doMusic)
            source.Play();
    }

    public void StopSoldierBgm() => bg_soldier.Stop();

    /// <summary>Stops the music, and with it the din of battle.</summary>
    public void StopBGM()
    {
        if (!bg_music_player.IsPlaying)
            return;

        bg_music_player.Stop();
        bg_soldier.Stop();
    }

    public void StopAll() => bg_music_player.Stop();

    public void SetDoMusic(bool can)
    {
        doMusic = can;
        if (can)
            PlayBGM(SoundKey.BGMMian);
        else
            StopBGM();
        StoreSwitch(MusicPreference, can);
    }

    public void SetDoShark(bool can)
    {
        doShark = can;
        StoreSwitch(VibrationPreference, can);
    }

    protected override void Created()
    {
        bg_music_player ??= AddSource("music", Transform);
        action_music_player ??= AddSource("effects", Transform);
        bg_soldier ??= AddSource("soldiers", Transform);

        // Read before any first frame, so that screens show the stored state whichever of them starts first.
        doMusic = ReadSwitch(MusicPreference, doMusic);
        doShark = ReadSwitch(VibrationPreference, doShark);
    }

    protected override void FirstFrame()
    {
        for (int i = 0; i < EffectSourceCount; i++)
            soundSource.Add(AddSource("sound", action_music_player.Transform));
        PrepareClips();
    }

    private static AudioSource AddSource(string name, Transform parent) =>
        new SceneObject(name, parent).Add<AudioSource>();

    private static bool ReadSwitch(string preference, bool fallback) =>
        Prefs.Has(preference) ? Prefs.GetString(preference) == On : fallback;

    private static void StoreSwitch(string preference, bool isOn) =>
        Prefs.SetString(preference, isOn ? On : DEFINE.STRING_EMPTY);

    // A clip takes a moment to make, which would delay its first playing.
    private static void PrepareClips()
    {
        foreach (var sound in SoundVo.Data?.Values ?? [])
        {
            if (Assets.TryLoad<AudioClip>(sound.path) is { } clip)
                Engine.Current.Host.Audio.Prepare(clip);
        }
    }

    /// <summary>The key's row and clip. A sound that is missing is reported, and the game goes on without it.</summary>
    private static (SoundVo Sound, AudioClip Clip)? Find(string key)
    {
        var sound = SoundVo.Data?.GetValueOrDefault(key);
        if (sound is not null && Assets.TryLoad<AudioClip>(sound.path) is { } clip)
            return (sound, clip);

        Report.Warning(sound is null ? $"The sound table has no row {key}." : $"Missing resource: {sound.path}");
        return null;
    }
}
