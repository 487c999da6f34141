namespace Sevenfold.Content;

/// <summary>Note names such as "C4", "F#5" and "Bb2", as semitones above C0.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 57;

    public static int Parse(string name) =>
        name is [_, .., >= '0' and <= '8']
            ? ClassOf(name[..^1]) + Octave * (name[^1] - '0')
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>Where a name without an octave, such as "F#", lies above C.</summary>
    public static int ClassOf(string name) =>
        name switch
        {
            [>= 'A' and <= 'G' and var letter] => Letters.IndexOf(letter),
            [_, '#'] => ClassOf(name[..1]) + 1,
            [_, 'b'] => ClassOf(name[..1]) - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (float)(pitch - ConcertA) / Octave);

    public static float Hz(string name) => Hz(Parse(name));
}
