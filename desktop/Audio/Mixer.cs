using System.Collections.Concurrent;

namespace Sevenfold.Desktop.Audio;

/// <summary>Sums voices into stereo samples that never clip. Any thread may add a voice; one thread mixes.</summary>
internal sealed class Mixer
{
    public const int Channels = 2;
    public const int MostVoices = 32;

    private readonly ConcurrentQueue<Playback> arriving = new();
    private readonly List<Playback> playing = [];
    private readonly Limiter limiter = new();

    public void Add(Voice voice) => arriving.Enqueue(new Playback(voice));

    /// <summary>Fills the buffer with the next interleaved frames.</summary>
    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var playback))
            Admit(playback);

        output.Clear();
        foreach (var playback in playing)
            playback.AddTo(output);
        playing.RemoveAll(static playback => playback.IsOver);
        limiter.Apply(output);
    }

    private void Admit(Playback playback)
    {
        playing.Add(playback);
        if (playing.Count > MostVoices)
            playing.Remove(playing.MaxBy(static other => other.Priority)!);
    }
}
