namespace Platform.Audio;

/// <summary>A sink that makes no sound and remembers what it was asked to play.</summary>
public sealed class HeadlessAudio : IAudioSink
{
    public History<Voice> Voices { get; } = new();

    /// <summary>The names of the clips started, oldest first.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Clip.Name);

    public void Prepare(AudioClip clip) { }

    public void Play(Voice voice) => Voices.Add(voice);
}
