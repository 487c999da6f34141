/*
 * Builds the map tune from text staves and returns it as a looping clip. Compose joins two
 * eight-bar passages: Road, led by the horn, then Horizon, led by the flute while the horn falls
 * back to the chords. The lines in band run through both. At 116 beats a minute a four-beat bar
 * lasts 2.07 s, so the loop runs for about 33 s.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Line;
using static Sevenfold.Content.Orchestra;

namespace Sevenfold.Content;

/// <summary>The world map: a travelling march in D major, called by the horn and answered by the flute.</summary>
internal static class MapTune
{
    /// <summary>
    /// The seventh bar is split between G and A, and Road follows at the same point: B4 D5 belong
    /// to G, C#5 E5 to A.
    /// </summary>
    private const string RoadChords = "D | C | G | D | D | C | G A | D";

    /// <summary>
    /// A repeated name strikes again where "-" would hold: the first bar is D4 for 18 ticks, A4 for
    /// 6, then a new A4 for 24.
    /// </summary>
    private const string Road = """
        D4 - - A4 A4 - - -  | G4 - E4 G4 C5 - - - | B4 - - A4 G4 - B4 - | A4 - - - - - . A3 |
        D4 - - A4 A4 - D5 - | E5 - - D5 C5 - G4 - | B4 D5 C#5 E5        | D5 - - .
        """;

    private const string HorizonChords = "Bm | G | D | A | Bm | G | Em | A";

    private const string Horizon = """
        F#5 - - - D5 E5 F#5 - | G5 - - A5 B5 - G5 -  | A5 - - F#5 D5 - F#5 - | E5 - - - - - C#5 E5 |
        F#5 - - - B5 - A5 F#5 | G5 - - F#5 G5 - B5 - | B5 G5 E5 G5           | A5 - E5 C#5
        """;

    /// <summary>
    /// Two bars of sixteen cells, 3 ticks each, heard four times in a passage. "X" falls on ticks
    /// 12 and 36, the second and fourth beats, and the second bar fills its last beat with four
    /// strokes to lead back to the first.
    /// </summary>
    private const string March = "x . . . X . o o x . . . X . o . | x . . . X . o o x . o o X o x o";

    public static AudioClip Compose()
    {
        Line[] band =
        [
            Backing(PluckedBass, "1 - - 1 5 - 1 -", from: "B1", level: 0.5f),
            Backing(Strings, "*", from: "F#3", level: 0.1f, pan: 0.4f),
            Beat(HandDrum, "X . . o X . . .", level: 0.3f, pan: -0.1f),
            Beat(Snare, March, level: 0.3f, pan: 0.25f),
        ];

        // The tempo also seeds the random force of the notes in Score.Play, so a new tempo changes
        // which notes are softer as well as the speed.
        return new Score(
            tempo: 116,
            beatsPerBar: 4,
            new Passage(
                RoadChords,
                [
                    .. band,
                    Melody(Horn, Road, level: 0.41f),
                    Backing(Lute, ". * . * . * * *", from: "A3", level: 0.19f, pan: -0.45f),
                    Backing(Timpani, "1 . | . | . | . . . 1", from: "G2", level: 0.3f, pan: -0.2f),
                ]
            ),
            new Passage(
                HorizonChords,
                [
                    .. band,
                    Melody(Flute, Horizon, level: 0.3f),
                    Backing(Harp, "1 5 8 10 12 10 8 5", from: "D3", level: 0.3f, pan: -0.45f),
                    Backing(Horn, "3 5", from: "G3", level: 0.15f, pan: 0.25f),
                    Beat(Tambourine, ". x . X", level: 0.2f, pan: -0.3f),
                    Beat(Cymbal, "X | . | . | . | x | . | . | .", level: 0.11f, pan: 0.3f),
                ]
            )
        ).Looped(hall: 0.36f);
    }
}
