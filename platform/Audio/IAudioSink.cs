namespace Platform.Audio;

/// <summary>Where sound goes: a mixer on the desktop, a record in tests.</summary>
public interface IAudioSink
{
    /// <summary>Gets a clip ready ahead of its first playing, without holding up the frame.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Plays the voice until it is stopped or its clip ends.</summary>
    void Play(Voice voice);
}
