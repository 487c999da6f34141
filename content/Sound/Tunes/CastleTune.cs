/*
 * Builds the castle tune from text staves and returns it as a looping clip. Compose plays the Air
 * on the flute, then the Bridge, then the Air again on lute and chime with the horn's Answer
 * beneath. The lines in band run through all three eight-bar passages. A bar lasts 1.71 s, so the
 * loop runs for about 41 s.
 */
using static Sevenfold.Content.Drums;
using static Sevenfold.Content.Line;
using static Sevenfold.Content.Orchestra;

namespace Sevenfold.Content;

/// <summary>The castle: a lilting air in G major and six-eight time, for flute and harp.</summary>
internal static class CastleTune
{
    private const string AirChords = "G | C | G | D | Em | C | Am D | G";

    /// <summary>
    /// Six cells make a bar, 8 ticks each. The fourth bar holds A4 for 32, rests for 8, and gives
    /// the last 8 to D5 as a pickup to the next phrase.
    /// </summary>
    private const string Air = """
        D5 - B4 G4 B4 D5 | E5 - - G5 - E5 | D5 - B4 G4 A4 B4  | A4 - - - . D5 |
        E5 - B4 G4 B4 E5 | G5 - - E5 - C5 | C5 B4 A4 F#4 - A4 | G4 - - - - .
        """;

    /// <summary>
    /// Half-bar notes of 24 ticks, slow enough to stay out of the way of the Air above them.
    /// </summary>
    private const string Answer = "B3 D4 | E4 G4 | G4 D4 | F#4 - | G4 E4 | E4 G4 | E4 D4 | B3 -";

    private const string BridgeChords = "C | D | Bm | Em | C | G | Am | D";

    private const string Bridge = """
        E5 - - E5 F#5 G5 | A5 - - F#5 - D5 | F#5 - - D5 - B4 | E5 - F#5 G5 - - |
        G5 - E5 C5 D5 E5 | D5 - - B4 - G4  | A4 - C5 E5 - C5 | D5 - - C5 B4 A4
        """;

    public static AudioClip Compose()
    {
        Line[] band =
        [
            Backing(Harp, "1 5 8 10 8 5", from: "C3", level: 0.3f, pan: -0.4f),
            Backing(PluckedBass, "1 1 | 1 5", from: "D2", level: 0.5f),
            Beat(HandDrum, "X . . x . o", level: 0.28f, pan: 0.15f),
            Beat(Shaker, "o . o x . o", level: 0.26f, pan: 0.5f),
        ];
        // Kept out of band because its level varies: 0.08 under the first Air and 0.13 in the
        // Bridge, where "with" makes a changed copy, and it is absent from the last passage.
        var strings = Backing(Strings, "*", from: "G3", level: 0.08f, pan: 0.35f);

        // In six-eight the beat is three cells long, so a bar counts two beats. Counting six would
        // stretch it from 1.71 s to 5.14 s.
        return new Score(
            tempo: 70,
            beatsPerBar: 2,
            new Passage(AirChords, [.. band, Melody(Flute, Air, level: 0.32f), strings]),
            new Passage(
                BridgeChords,
                [
                    .. band,
                    Melody(Flute, Bridge, level: 0.32f),
                    strings with
                    {
                        Level = 0.13f,
                    },
                    Beat(Tambourine, ". x", level: 0.24f, pan: -0.3f),
                ]
            ),
            new Passage(
                AirChords,
                [
                    .. band,
                    Melody(Lute, Air, level: 0.62f, pan: 0.1f),
                    Melody(Chime, Air, level: 0.17f, pan: -0.2f, octaves: 1),
                    Melody(Horn, Answer, level: 0.15f, pan: 0.35f),
                ]
            )
        ).Looped(hall: 0.4f);
    }
}
