/*
 * Builds the battle tune from text staves and returns it as a looping clip. Compose gives Score
 * two eight-bar passages, Charge and then Rally, which share the lines in band and change the
 * melody and harmony above them. At 144 beats a minute a four-beat bar lasts 1.67 s, so the loop
 * runs for about 26.7 s.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Line;
using static Sevenfold.Content.Orchestra;

namespace Sevenfold.Content;

/// <summary>Battle: brass in D minor over galloping strings and war drums.</summary>
internal static class BattleTune
{
    private const string ChargeChords = "Dm | Dm | Bb | C | Dm | Dm | Bb C | Dm";

    /// <summary>
    /// Eight cells share the 48 ticks of a bar at 6 each, so the first bar holds D4 for 18, A4 for
    /// 18 and D5 for 12.
    /// </summary>
    private const string Charge = """
        D4 - - A4 - - D5 - | C5 D5 A4 - - - F4 G4 | F4 - - Bb4 - - D5 - | C5 G4 E4 G4 |
        D4 - - A4 - - D5 - | E5 F5 D5 - - - A4 -  | Bb4 D5 C5 E5        | D5 - - .
        """;

    /// <summary>
    /// The closing A pulls back to the Dm that opens Charge, which carries the tune over the loop's
    /// seam.
    /// </summary>
    private const string RallyChords = "Gm | Dm | Bb | F | Gm | Dm | Bb | A";

    private const string Rally = """
        G5 - D5 G5           | F5 - - E5 D5 - A4 - | Bb4 - D5 - F5 - - G5 | A5 - F5 C5 |
        Bb5 - - A5 G5 - D5 - | F5 - - E5 D5 - F5 - | D5 - F5 D5           | E5 - C#5 A4
        """;

    /// <summary>
    /// Four bars, so it is heard twice in a passage. The last has sixteen cells of 3 ticks where
    /// the others have eight of 6, a fill that leads into the next four bars.
    /// </summary>
    private const string Backbeat = """
        . . X . . . X o | . . X . . o X . | . . X . . . X o | . . . . X . . o x . x o X x X X
        """;

    public static AudioClip Compose()
    {
        // Levels only weigh the lines against one another, because the finished mix is scaled to a
        // fixed peak.
        Line[] band =
        [
            Backing(BowedBass, "1 1 1 8 1 1 8 1", from: "A1", level: 0.3f),
            Beat(BassDrum, "X . . x X . . .", level: 0.5f),
            Beat(Snare, Backbeat, level: 0.45f, pan: 0.15f),
            Beat(Shaker, "x o x o x o x o", level: 0.26f, pan: -0.5f),
            Beat(Cymbal, "X | . | . | .", level: 0.18f, pan: 0.4f),
        ];

        return new Score(
            tempo: 144,
            beatsPerBar: 4,
            new Passage(
                ChargeChords,
                [
                    .. band,
                    Melody(Trumpet, Charge, level: 0.41f, pan: 0.1f),
                    Backing(Spiccato, "1 - 1 1 5 - 1 1 8 - 1 1 5 - 3 5", from: "F3", level: 0.36f, pan: -0.45f),
                    Backing(Horn, "* - . * - . * .", from: "F3", level: 0.1f, pan: 0.45f),
                    Beat(WarDrum, "X . . . | . . . . . . x x", level: 0.35f, pan: -0.2f),
                ]
            ),
            new Passage(
                RallyChords,
                [
                    .. band,
                    Melody(Trumpet, Rally, level: 0.34f, pan: 0.1f),
                    Melody(Horn, Rally, level: 0.27f, pan: -0.15f, octaves: -1),
                    Backing(Spiccato, "1 5 8 5 1 5 8 5 1 5 8 5 10 8 5 3", from: "F3", level: 0.27f, pan: -0.45f),
                    Backing(Strings, "*", from: "A3", level: 0.14f, pan: 0.45f),
                ]
            )
        ).Looped(hall: 0.28f);
    }
}
