/*
 * Gives overlapping effects a channel each, reusing silent channels before making new ones. A call
 * by path waits for the clip to load, then goes through the overload that takes a clip, which
 * picks a channel, configures it and starts it. Playing and silent channels share one list, and a
 * stopped one stays there for the next effect; only ClearIdleMultipleAudioSource shrinks the pool.
 */
namespace Framework;

// Effects that overlap, on a pool of channels that grows as needed.
public sealed partial class AudioManager
{
    private readonly List<AudioSourcePlayer> _multipleAudio = [];

    public void PlayMultipleSound(string clipName, bool isLoop = false, float speed = 1) =>
        WhenLoaded(clipName, clip => PlayMultipleSound(clip, isLoop, speed));

    public void PlayMultipleSound(AudioClip? clip, bool isLoop = false, float speed = 1)
    {
        // The chosen channel still counts as idle until it plays, so a second pick made before
        // Play could return the same one.
        var player = ExtractIdleMultipleAudioSource();
        player.SetParams(clip, isLoop, speed);
        player.Play();
    }

    /// <param name="name">The clip's own name, without its folder.</param>
    public void StopMultipleSound(string name) =>
        _multipleAudio.Where(player => player.IsSameClip(name)).ForEach(player => player.Stop());

    public void StopAllMultipleSound() => _multipleAudio.ForEach(player => player.Stop());

    public void ClearIdleMultipleAudioSource()
    {
        // FindAll returns a new list, so removing from the pool does not disturb this loop.
        foreach (var idle in _multipleAudio.FindAll(player => !player.IsPlaying))
        {
            _multipleAudio.Remove(idle);
            idle.Dispose();
        }
    }

    private AudioSourcePlayer ExtractIdleMultipleAudioSource()
    {
        // A reused channel keeps the priority and volume it had; SetParams does not touch them.
        if (_multipleAudio.Find(player => !player.IsPlaying) is { } idle)
            return idle;

        // The channel gets a scene object of its own, which is why its Dispose can destroy the
        // whole object.
        _multipleAudio.Add(CreateAudioSourcePlayer("MultipleAudio", MultiplePriority, SoundEffectVolume));
        return _multipleAudio[^1];
    }

    private AudioSourcePlayer CreateAudioSourcePlayer(string name, int priority, float volume) =>
        new(CreateAudioSource(name, priority, volume));

    /// <summary>One channel of the pool, which owns the object of its source.</summary>
    public sealed class AudioSourcePlayer(AudioSource audioSource) : IDisposable
    {
        public bool IsPlaying => audioSource.IsPlaying;

        public int Priority
        {
            get => audioSource.Priority;
            set => audioSource.Priority = value;
        }

        public float Volume
        {
            get => audioSource.Volume;
            set => audioSource.Volume = value;
        }

        public bool Mute
        {
            get => audioSource.IsMuted;
            set => audioSource.IsMuted = value;
        }

        public bool IsSameClip(AudioClip? clip) => audioSource.Clip == clip;

        /// <summary>
        /// A channel without a clip yields null here, which matches no actual name.
        /// </summary>
        public bool IsSameClip(string name) => audioSource.Clip?.Name == name;

        public void SetParams(AudioClip? clip, bool isLoop, float speed) =>
            SetUp(audioSource, clip, isLoop, speed, Flat);

        public void Play() => audioSource.Play();

        public void Stop() => audioSource.Stop();

        public void Release() => audioSource.Clip = null;

        public void Dispose()
        {
            Release();
            audioSource.SceneObject.Destroy();
        }
    }
}
