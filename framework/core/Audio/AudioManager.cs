namespace Framework;

/// <summary>Plays clips by resource path: music, one effect at a time, overlapping effects, and sounds on objects.</summary>
/// <remarks>
/// A sound starts when its clip has loaded. Pausing silences a channel while its clip runs on, and nothing fades,
/// whatever <c>isGradual</c> says. Main thread only.
/// </remarks>
public sealed partial class AudioManager : MonoSingleton<AudioManager>, IDisposable
{
    private const float Flat = 0;
    private const float Positional = 1;

    // These reach only channels that are made, or for the volume unpaused, afterwards.
    public int BackgroundPriority;
    public int SinglePriority = 10;
    public int MultiplePriority = 20;
    public int WorldPriority = 30;
    public float SoundEffectVolume = 1;

    private AudioSource _backgroundAudio = null!;
    private AudioSource _singleAudio = null!;
    private IRes res = null!;
    private float _backgroundVolume = 0.6f;

    public float BackgroundVolume
    {
        get => _backgroundVolume;
        set => _backgroundAudio.Volume = _backgroundVolume = value;
    }

    public bool Mute
    {
        get;
        set
        {
            field = _backgroundAudio.IsMuted = _singleAudio.IsMuted = value;
            _multipleAudio.ForEach(player => player.Mute = value);
            WorldAudio.Values.ForEach(source => source.IsMuted = value);
        }
    }

    public void PlayBackgroundMusic(string clipName, bool isLoop = true, float speed = 1) =>
        WhenLoaded(clipName, clip => SetUp(_backgroundAudio, clip, isLoop, speed, Flat).Play());

    public void PauseBackgroundMusic(bool isGradual = true) => SetVolumeIfPlaying(_backgroundAudio, 0);

    public void UnPauseBackgroundMusic(bool isGradual = true) =>
        SetVolumeIfPlaying(_backgroundAudio, _backgroundVolume);

    public void StopBackgroundMusic() => _backgroundAudio.Stop();

    /// <summary>Plays an effect that cuts off the one before it.</summary>
    public void PlaySingleSound(string clipName, bool isLoop = false, float speed = 1) =>
        WhenLoaded(clipName, clip => SetUp(_singleAudio, clip, isLoop, speed, Flat).Play());

    public void PauseSingleSound(bool isGradual = true) => SetVolumeIfPlaying(_singleAudio, 0);

    public void UnPauseSingleSound(bool isGradual = true) => SetVolumeIfPlaying(_singleAudio, SoundEffectVolume);

    public void StopSingleSound() => _singleAudio.Stop();

    /// <summary>Stops every channel and unloads the clips. The manager stays usable.</summary>
    public void Dispose()
    {
        StopBackgroundMusic();
        StopSingleSound();
        StopAllMultipleSound();
        StopAllWorldSound();
        res.Release();
    }

    protected override void Created()
    {
        _backgroundAudio = CreateAudioSource("BackgroundAudio", BackgroundPriority, _backgroundVolume);
        _singleAudio = CreateAudioSource("SingleAudio", SinglePriority, SoundEffectVolume);
        res = Res.Create();
    }

    private static AudioSource SetUp(AudioSource source, AudioClip? clip, bool isLoop, float speed, float spatialBlend)
    {
        (source.Clip, source.Loops, source.Pitch, source.SpatialBlend) = (clip, isLoop, speed, spatialBlend);
        return source;
    }

    private static void SetVolumeIfPlaying(AudioSource? source, float volume)
    {
        if (source is { IsPlaying: true })
            source.Volume = volume;
    }

    private void WhenLoaded(string clipName, Action<AudioClip?> play)
    {
        var load = res.LoadAssetAsync<AudioClip>(clipName);
        load.WhenDone(() => Report.Guard(() => play(load.GetAwaiter().GetResult())));
    }

    private AudioSource CreateAudioSource(string name, int priority, float volume) =>
        AttachAudioSource(new SceneObject(name, Transform), priority, volume);

    private AudioSource AttachAudioSource(SceneObject target, int priority, float volume) =>
        target.Add(
            new AudioSource
            {
                Priority = priority,
                Volume = volume,
                IsMuted = Mute,
            }
        );
}
