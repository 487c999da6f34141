/*
 * Builds the boss tune from text staves and returns it as a looping clip. Compose joins two
 * eight-bar passages: Prowl on the trombone, then Doom sung by the choir while the trombone drops
 * back to the chords. At 108 beats a minute a four-beat bar lasts 2.22 s, so the loop runs for
 * about 35.6 s.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Line;
using static Sevenfold.Content.Orchestra;

namespace Sevenfold.Content;

/// <summary>The boss: low brass that leans on the semitone above D, then a choir, over a tolling bell.</summary>
internal static class BossTune
{
    /// <summary>
    /// Prowl is written over these chords bar by bar: its second bar, Bb3 G3 Eb3, spells the Eb
    /// beneath it. A change to one string needs a matching change in the other.
    /// </summary>
    private const string ProwlChords = "Dm | Eb | Dm | Eb | Dm | Bb | Gm | A";

    private const string Prowl = """
        D3 - F3 A3          | Bb3 - G3 Eb3 | D3 - - - F3 - A3 D4  | Eb4 - - Bb3 |
        D4 - - - A3 - F3 A3 | Bb3 - D4 F4  | G4 - - F4 D4 - Bb3 - | C#4 A3
        """;

    private const string DoomChords = "Gm | Dm | Eb | Dm | Bb | Gm | Eb | A";

    /// <summary>
    /// A lone symbol fills its bar, so the D5 that ends the first row lasts all 48 ticks.
    /// </summary>
    private const string Doom = """
        D5 - Bb4 G4 | A4 - - F4 | G4 Bb4 Eb5 - | D5 |
        F5 - D5 Bb4 | G5 - - D5 | Eb5 - G5 Eb5 | E5 - C#5 A4
        """;

    /// <summary>
    /// Two bars, heard four times in a passage. The first strikes at ticks 0, 18 and 36; the second
    /// has cells half as long and crowds four of its six strokes into ticks 30 to 45.
    /// </summary>
    private const string Stomp = "X . . x . . X . | X . . . . . x . . . x . X . x x";

    public static AudioClip Compose()
    {
        // Both passages hold these same lines. Score makes a sound once for each instrument, pitch
        // and length, so a repeated note costs only its mixing.
        Line[] band =
        [
            Backing(BowedBass, "1 - 1 1 - 1 1 8", from: "G1", level: 0.32f),
            Beat(WarDrum, Stomp, level: 0.5f),
            Beat(Cymbal, "X | . | . | .", level: 0.14f, pan: -0.35f),
            Backing(Bell, "1 . | . | . | .", from: "C4", level: 0.3f, pan: 0.4f),
        ];

        return new Score(
            tempo: 108,
            beatsPerBar: 4,
            new Passage(
                ProwlChords,
                [
                    .. band,
                    Melody(Trombone, Prowl, level: 0.52f, pan: 0.1f),
                    Backing(Spiccato, "8 1 1 8 1 1 8 1 8 1 1 8 1 1 5 3", from: "G3", level: 0.27f, pan: -0.45f),
                    Backing(Choir, "*", from: "D4", level: 0.09f, pan: 0.4f),
                    Beat(Snare, ". . X .", level: 0.36f, pan: 0.2f),
                ]
            ),
            new Passage(
                DoomChords,
                [
                    .. band,
                    Melody(Choir, Doom, level: 0.5f, pan: -0.1f),
                    Backing(Trombone, "* - . * - . * -", from: "D3", level: 0.15f, pan: 0.35f),
                    Backing(Spiccato, "1 3 5 3 1 3 5 3 1 3 5 3 8 5 3 5", from: "G3", level: 0.27f, pan: -0.45f),
                    Beat(Snare, ". . X . . o X o | . . . . X . . . o o x o X x X X", level: 0.38f, pan: 0.2f),
                ]
            )
        ).Looped(hall: 0.42f);
    }
}
