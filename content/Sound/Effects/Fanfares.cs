/*
 * Writes three short battle calls in staff notation and renders each to a clip. Every method
 * builds a Passage, whose chord staff sets the number of bars, and hands the Play method of a
 * Score to Mix.Once, which receives it as the function that fills the mix. Each clip lasts longer
 * than its bars, which leaves time for the last notes to ring.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Line;
using static Sevenfold.Content.Orchestra;

namespace Sevenfold.Content;

/// <summary>The calls that open and close a battle, each in the key of the tune that starts under it.</summary>
internal static class Fanfares
{
    public static AudioClip WarHorn()
    {
        // Horn and trombone share this call, the trombone an octave lower. No line here follows
        // the chord, so "Dm" only sets the length of one bar.
        const string Call = "D4 - A4 - - - - -";
        var call = new Passage(
            "Dm",
            Melody(Horn, Call, level: 0.7f, pan: -0.2f),
            Melody(Trombone, Call, level: 0.6f, pan: 0.2f, octaves: -1),
            Beat(WarDrum, "x . X . . . . .", level: 0.7f)
        );
        return Mix.Once(seconds: 2, peak: 0.68f, hall: 0.5f, new Score(tempo: 180, beatsPerBar: 4, call).Play);
    }

    public static AudioClip Victory()
    {
        // A "*" that lasts a whole bar is split at the chord changes. From G3, the horns play G3
        // B3 D4, then G and C chords kept in that same octave, so C becomes G3 C4 E4.
        var fanfare = new Passage(
            "G - C D | G",
            Melody(Trumpet, "G4 B4 D5 G5 - D5 E5 - G5 F#5 - A5 | G5 - - .", level: 0.6f),
            Backing(Horn, "* | * - - .", from: "G3", level: 0.2f, pan: -0.35f),
            Backing(Timpani, "1 . 1 1 | 1 . . .", from: "G2", level: 0.5f),
            Melody(Chime, ". | G6 B6 D7 G7 . . . . . . . . . . . .", level: 0.16f, pan: 0.4f),
            Beat(Snare, "x . . x . . x . o x o x | X", level: 0.22f, pan: 0.2f),
            Beat(Cymbal, ". | X", level: 0.2f, pan: 0.3f)
        );
        // Two bars at tempo 168 take about 2.86 of the 3.4 seconds.
        return Mix.Once(seconds: 3.4f, peak: 0.75f, hall: 0.4f, new Score(tempo: 168, beatsPerBar: 4, fanfare).Play);
    }

    public static AudioClip Defeat()
    {
        // The strings' "*" covers Em and then Am in the first bar, while the timpani's "1" takes
        // the chord under its start, E.
        var lament = new Passage(
            "Em Am | Em",
            Melody(Horn, "B4 G4 A4 F#4 | E4 - - .", level: 0.6f),
            Backing(Strings, "* | * - - .", from: "E3", level: 0.2f, pan: 0.3f),
            Backing(Timpani, "1 . | 1 . . .", from: "E2", level: 0.45f, pan: -0.2f)
        );
        return Mix.Once(seconds: 3.2f, peak: 0.65f, hall: 0.45f, new Score(tempo: 176, beatsPerBar: 4, lament).Play);
    }
}
