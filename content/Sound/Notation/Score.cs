namespace Sevenfold.Content;

/// <summary>Passages played one after another at a tempo, in beats a minute.</summary>
internal sealed class Score(int tempo, int beatsPerBar, params Passage[] passages)
{
    private const float TunePeak = 0.8f;

    // Notes differ a little in force, as a player's do.
    private const float Unevenness = 0.14f;

    private float TickSeconds => 60f / tempo * beatsPerBar / Staff.TicksPerBar;

    /// <summary>The score as a tune that repeats without a seam.</summary>
    public AudioClip Looped(float hall) =>
        Mix.Loop(passages.Sum(passage => passage.BarCount) * Staff.TicksPerBar * TickSeconds, TunePeak, hall, Play);

    public void Play(Mix mix)
    {
        // A tune has a thousand notes but only a hundred different ones, and each is made once.
        Dictionary<(Instrument, int Pitch, int Length), Signal> sounds = [];
        var random = new Random(tempo);
        foreach (var (line, note) in Notes())
        {
            var key = (line.Instrument, note.Pitch, note.Length);
            if (!sounds.TryGetValue(key, out var sound))
                sounds[key] = sound = line.Instrument(Pitch.Hz(note.Pitch), note.Length * TickSeconds);

            float force = note.Force * (1 - Unevenness * random.NextSingle());
            mix.Add(sound, note.Start * TickSeconds, line.Level * force, line.Pan);
        }
    }

    private IEnumerable<(Line, Note)> Notes()
    {
        int start = 0;
        foreach (var passage in passages)
        {
            foreach (var line in passage.Lines)
            {
                foreach (var note in line.Notes(passage))
                    yield return (line, note with { Start = start + note.Start });
            }
            start += passage.BarCount * Staff.TicksPerBar;
        }
    }
}
