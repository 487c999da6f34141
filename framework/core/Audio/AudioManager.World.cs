namespace Framework;

// Sounds that come from scene objects, one channel to an object.
public sealed partial class AudioManager
{
    private readonly Dictionary<SceneObject, AudioSource> _worldAudio = [];

    /// <summary>The channels that still exist: those that went with their objects are forgotten first.</summary>
    private Dictionary<SceneObject, AudioSource> WorldAudio
    {
        get
        {
            foreach (var (target, source) in _worldAudio)
            {
                if (!source.Exists)
                    _worldAudio.Remove(target);
            }
            return _worldAudio;
        }
    }

    public void PlayWorldSound(SceneObject attachTarget, string clipName, bool isLoop = false, float speed = 1) =>
        WhenLoaded(clipName, clip => SetUp(ChannelOn(attachTarget), clip, isLoop, speed, Positional).Play());

    public void PauseWorldSound(SceneObject attachTarget, bool isGradual = true) =>
        SetVolumeIfPlaying(WorldAudio.GetValueOrDefault(attachTarget), 0);

    public void UnPauseWorldSound(SceneObject attachTarget, bool isGradual = true) =>
        SetVolumeIfPlaying(WorldAudio.GetValueOrDefault(attachTarget), SoundEffectVolume);

    public void StopAllWorldSound() => WorldAudio.Values.ForEach(source => source.Stop());

    /// <summary>Takes the silent channels off their objects, which stay.</summary>
    public void ClearIdleWorldAudioSource()
    {
        foreach (var (target, source) in WorldAudio)
        {
            if (!source.IsPlaying && _worldAudio.Remove(target))
                source.Remove();
        }
    }

    private AudioSource ChannelOn(SceneObject target)
    {
        ObjectDisposedException.ThrowIf(!target.Exists, target);
        return WorldAudio.GetValueOrDefault(target)
            ?? (_worldAudio[target] = AttachAudioSource(target, WorldPriority, SoundEffectVolume));
    }
}
