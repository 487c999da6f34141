namespace Platform.Audio;

/// <summary>One playing of a clip. Its source steers it on the main thread while a mixer reads it on another.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;

    public float Gain { get; set; } = 1;

    /// <summary>The speed of playback; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>A lower number is more important.</summary>
    public int Priority { get; set; }

    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
