/*
 * Checks how written staffs turn into notes by playing a line over a passage of chords and
 * comparing the result as text. In "A4@0+24" the parts are name, octave, start and length, and a
 * bar is 48 long.
 */
namespace Sevenfold.Content.Tests;

public sealed class NotationTests
{
    /// <summary>
    /// Entries share their bar equally: four take 12 each, two take 24. A dash holds the note
    /// before it, even over a bar line, so C#5 runs from 36 to 72; a dot is silence.
    /// </summary>
    [Theory]
    [InlineData("A4 - . C#5 | - Bb3", "A4@0+24 C#5@36+36 A#3@72+24")]
    [InlineData("C4 . .", "C4@0+16 C4@48+16")]
    public void A_melody_holds_across_bars_and_repeats_to_fill_its_passage(string staff, string notes) =>
        Assert.Equal(notes, Describe(Line.Melody(Orchestra.Flute, staff, level: 1), "C | C"));

    /// <summary>
    /// Numbers are steps above the chord's root: over Am, 1 is A3 and 10 is C5. A star sounds the
    /// whole chord, each note at its first place from G3 up.
    /// </summary>
    [Theory]
    [InlineData("1 10 5 3", "A3@0+12 C5@12+12 A4@24+12 F#4@36+12")]
    [InlineData("*", "A3@0+24 C4@0+24 E4@0+24 D4@24+24 F#4@24+24 A3@24+24")]
    public void A_backing_follows_the_chords(string staff, string notes) =>
        Assert.Equal(notes, Describe(Line.Backing(Orchestra.Harp, staff, from: "G3", level: 1), "Am D"));

    /// <summary>
    /// Describe reads the notes inside the lambda, so a mistake found only then counts too.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 E4 F4 G4")]
    [InlineData("C4 | D4 | E4")]
    [InlineData("- C4")]
    [InlineData("H4")]
    [InlineData("C")]
    public void A_miswritten_staff_is_refused(string staff) =>
        Assert.Throws<FormatException>(() => Describe(Line.Melody(Orchestra.Flute, staff, level: 1), "C | C"));

    private static string Describe(Line line, string chords)
    {
        // Pitch 57 gives 57 % 12 = 9, an A, and 57 / 12 = 4. Only sharps are listed, so Bb3 reads
        // A#3.
        string[] names = "C C# D D# E F F# G G# A A# B".Split(' ');
        var notes = line.Notes(new Passage(chords))
            .Select(note => $"{names[note.Pitch % 12]}{note.Pitch / 12}@{note.Start}+{note.Length}");
        return string.Join(' ', notes);
    }
}
