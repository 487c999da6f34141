namespace Sevenfold.Content;

/// <summary>What one player plays in a passage, how loudly, and from which side.</summary>
internal sealed record Line(Instrument Instrument, Func<Passage, IEnumerable<Note>> Notes, float Level, float Pan)
{
    /// <summary>A staff of note names.</summary>
    public static Line Melody(Instrument instrument, string staff, float level, float pan = 0, int octaves = 0) =>
        Of(instrument, staff, level, pan, (_, cell) => [At(cell, Pitch.Parse(cell.Symbol) + octaves * Pitch.Octave)]);

    /// <summary>A staff that follows the chords: "1 5 8 10" are intervals over the root, and "*" is the whole chord.</summary>
    /// <param name="from">The lowest note that it may play.</param>
    public static Line Backing(Instrument instrument, string staff, string from, float level, float pan = 0)
    {
        int lowest = Pitch.Parse(from);
        return Of(instrument, staff, level, pan, NotesOf);

        IEnumerable<Note> NotesOf(Passage passage, Cell cell) =>
            cell.Symbol == "*"
                ? passage.ChordsDuring(cell).SelectMany(Voiced)
                : [At(cell, Chord.Parse(passage.ChordsDuring(cell).First().Symbol).Tone(cell.Symbol, lowest))];

        IEnumerable<Note> Voiced(Cell chord) =>
            Chord.Parse(chord.Symbol).Voiced(lowest).Select(pitch => At(chord, pitch));
    }

    /// <summary>A staff of strokes: "X" is hard, "x" plain and "o" soft.</summary>
    public static Line Beat(Func<Signal> drum, string staff, float level, float pan = 0) =>
        Of((_, _) => drum(), staff, level, pan, (_, cell) => [new Note(0, cell.Start, 0, ForceOf(cell.Symbol))]);

    private static Line Of(
        Instrument instrument,
        string staff,
        float level,
        float pan,
        Func<Passage, Cell, IEnumerable<Note>> notesOf
    ) =>
        new(
            instrument,
            passage => new Staff(staff).Read(passage.BarCount).SelectMany(cell => notesOf(passage, cell)),
            level,
            pan
        );

    private static Note At(Cell cell, int pitch) => new(pitch, cell.Start, cell.Length);

    private static float ForceOf(string stroke) =>
        stroke switch
        {
            "X" => 1,
            "x" => 0.6f,
            "o" => 0.3f,
            _ => throw new FormatException($"\"{stroke}\" is not a drum stroke."),
        };
}
