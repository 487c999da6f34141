namespace Sevenfold.Content;

/// <summary>A major or minor triad, written "G", "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    private const int Fifth = 7;

    private int Third => IsMinor ? 3 : 4;

    public static Chord Parse(string name) => new(Pitch.ClassOf(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>The three notes within the octave from the lowest pitch, so that one chord lies close to the next.</summary>
    public int[] Voiced(int lowest) => [Above(lowest, Root), Above(lowest, Root + Third), Above(lowest, Root + Fifth)];

    /// <summary>The note at an interval over the root, which lies within the octave from the lowest pitch.</summary>
    public int Tone(string interval, int lowest) =>
        Above(lowest, Root)
        + interval switch
        {
            "1" => 0,
            "3" => Third,
            "5" => Fifth,
            "8" => Pitch.Octave,
            "10" => Pitch.Octave + Third,
            "12" => Pitch.Octave + Fifth,
            _ => throw new FormatException($"A triad has no interval \"{interval}\"."),
        };

    private static int Above(int lowest, int pitchClass) =>
        lowest + ((pitchClass - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
