namespace Platform.Audio;

/// <summary>Plays one clip at a time, in real time. It never starts by itself, and stops when it is deactivated.</summary>
public sealed class AudioSource : Component
{
    public const int DefaultPriority = 128;

    private AudioClip? clip;

    [NotCloned]
    private Voice? voice;

    [NotCloned]
    private float secondsPlayed;

    /// <summary>Changing the clip silences the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    /// <summary>Which sounds give way when there are too many: a lower number is more important.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>From 0, equally loud everywhere, to 1, fading with distance from the <see cref="AudioListener"/>.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => voice is not null;

    /// <summary>Plays the clip from its beginning. A source without a clip, or one that is not running, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (clip is null || !IsRunning)
            return;

        voice = new Voice(clip);
        secondsPlayed = 0;
        Steer(voice);
        Engine.Current.Host.Audio.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void LateUpdate()
    {
        if (voice is null)
            return;

        Steer(voice);
        secondsPlayed += Time.UnscaledDeltaTime * Pitch;
        // The voice is let go, not stopped: the sound device runs a little behind and still has its tail to play.
        if (!Loops && secondsPlayed >= voice.Clip.Seconds)
            voice = null;
    }

    protected internal override void Deactivated() => Stop();

    private void Steer(Voice playing)
    {
        float reach = SpatialBlend > 0 ? float.Lerp(1, AudioListener.Reach(Transform.Position), SpatialBlend) : 1;
        playing.Gain = IsMuted ? 0 : Math.Clamp(Volume, 0, 1) * reach;
        playing.Pitch = Math.Max(0, Pitch);
        playing.Loops = Loops;
        playing.Priority = Priority;
    }
}
