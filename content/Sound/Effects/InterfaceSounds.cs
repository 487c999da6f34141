/*
 * Synthesizes the short clips that answer taps, merges, rewards and upgrades. Each method layers
 * rings, glides, noise and notes of the Orchestra in a Mix.Once, placing them by start time, level
 * and pan. Run adds a quick series of notes to a mix and serves the clips that need an arpeggio.
 */
using static Sevenfold.Content.Signal;

namespace Sevenfold.Content;

/// <summary>The answers to the player's hand. Their notes belong to both the castle's key and the map's.</summary>
internal static class InterfaceSounds
{
    /// <summary>A soft knock on wood.</summary>
    public static AudioClip Click() => Mix.Once(seconds: 0.09f, peak: 0.55f, hall: 0, mix =>
        {
            // The ring nearly fills the 0.09 seconds, and there is no hall, so the click ends at
            // once.
            mix.Add(Ring(Pitch.Hz("G5"), 0.08f, (0.5f, 0.5f), (2.4f, 0.25f)));
            mix.Add(Noise(0.015f).BandPass(2400, resonance: 1.2f).Struck(), level: 0.25f);
        });

    /// <summary>Two things swoop together and sparkle.</summary>
    public static AudioClip Merge() => Mix.Once(seconds: 0.8f, peak: 0.62f, hall: 0.3f, mix =>
        {
            // The pitch climbs from 200 Hz to D5, about 587 Hz, in 0.12 seconds. The drum and the
            // chimes enter at 0.08, before it arrives.
            mix.Add(Sine(Glide(200, Pitch.Hz("D5"), 0.12f), 0.2f).Struck(attack: 0.01f));
            mix.Add(Whoosh(700, 4500, 0.16f), level: 0.25f);
            mix.Add(Drums.HandDrum(), at: 0.08f, level: 0.6f);
            mix.Run(Orchestra.Chime, "G5 D6 G6", at: 0.08f, gap: 0.05f, level: 0.55f);
        });

    /// <summary>A handful of coins.</summary>
    public static AudioClip Coin() => Mix.Once(seconds: 0.65f, peak: 0.45f, hall: 0.2f, mix =>
        {
            (string Note, float At, float Level, float Pan)[] coins =
            [
                ("A6", 0, 1, -0.2f),
                ("D7", 0.06f, 0.9f, 0.2f),
                ("B6", 0.15f, 0.55f, -0.35f),
                ("E7", 0.2f, 0.45f, 0.35f),
                ("D7", 0.29f, 0.3f, 0),
            ];
            // Two loud clinks 0.06 seconds apart, then three fainter ones. The last starts at 0.29
            // and rings for 0.3, which still fits in the clip.
            foreach (var (note, at, level, pan) in coins)
                mix.Add(Ring(Pitch.Hz(note), 0.3f, (0.5f, 0.3f), (1.51f, 0.25f), (2.76f, 0.2f)), at, level, pan);
        });

    /// <summary>A sweep up the harp, with chimes on top.</summary>
    public static AudioClip Reward() => Mix.Once(seconds: 1.3f, peak: 0.65f, hall: 0.4f, mix =>
        {
            // The fifth harp note starts at 4 * 0.055 = 0.22 seconds, so the chimes at 0.28 carry
            // the sweep on.
            mix.Run(Orchestra.Harp, "G4 B4 D5 G5 B5", at: 0, gap: 0.055f, level: 0.7f);
            mix.Run(Orchestra.Chime, "D6 G6 B6", at: 0.28f, gap: 0.08f, level: 0.5f);
        });

    /// <summary>Two bubbles and a glint.</summary>
    public static AudioClip Collect() => Mix.Once(seconds: 0.55f, peak: 0.55f, hall: 0.25f, mix =>
        {
            mix.Add(Sine(Glide(400, Pitch.Hz("A5"), 0.04f), 0.16f).Struck(attack: 0.004f));
            // Starts 0.085 seconds after the first bubble and a fourth higher at its end, while
            // the first is still sounding.
            mix.Add(Sine(Glide(600, Pitch.Hz("D6"), 0.04f), 0.3f).Struck(attack: 0.004f), at: 0.085f);
            mix.Add(Ring(Pitch.Hz("A6"), 0.35f, (2, 0.2f)), at: 0.13f, level: 0.25f, pan: 0.3f);
        });

    /// <summary>Three blows of a mason's hammer, and trumpets.</summary>
    public static AudioClip CastleUpgrade() => Mix.Once(seconds: 2, peak: 0.75f, hall: 0.4f, mix =>
        {
            for (int blow = 0; blow < 3; blow++)
            {
                // The blows fall at 0, 0.14 and 0.28 seconds and rise from 520 to 590 and 660 Hz.
                // The blow's number also seeds its noise, so the three knocks differ.
                var hammer = Ring(520 + 70 * blow, 0.16f, (2.3f, 0.6f), (3.9f, 0.4f));
                mix.Add(hammer.With(Drums.Thud(0.1f, 1500, blow), 0.9f), at: blow * 0.14f, level: 0.9f);
            }
            mix.Add(Orchestra.Timpani(Pitch.Hz("G2"), 0.3f), at: 0.45f, level: 0.7f);
            // Brass adds only about 0.03 seconds to a note's length, so the trumpets must be held.
            // At 0.65 seconds the notes overlap and pile up into a chord.
            mix.Run(Orchestra.Trumpet, "G4 B4 D5 G5", at: 0.45f, gap: 0.06f, level: 0.3f, held: 0.65f);
            mix.Run(Orchestra.Chime, "G6 B6 D7", at: 0.75f, gap: 0.09f, level: 0.25f);
        });

    /// <summary>A parchment unrolls.</summary>
    public static AudioClip MapPanel() => Mix.Once(seconds: 0.6f, peak: 0.5f, hall: 0.15f, mix =>
        {
            mix.Add(Whoosh(900, 2800, 0.16f), level: 0.7f, pan: -0.3f);
            mix.Add(Whoosh(3400, 1500, 0.2f), at: 0.1f, level: 0.55f, pan: 0.3f);
            mix.Run(Orchestra.Lute, "D4 A4", at: 0.14f, gap: 0.05f, level: 0.6f);
        });

    // Plays notes in quick succession, from left to right.
    private static void Run(
        this Mix mix,
        Instrument instrument,
        string notes,
        float at,
        float gap,
        float level,
        float held = 0
    )
    {
        // Names must be parted by single spaces, since an empty name makes Pitch.Parse throw.
        string[] names = notes.Split(' ');
        foreach (var (index, name) in names.Index())
        {
            // Spreads the notes evenly from -0.3 to 0.3: three notes get -0.3, 0 and 0.3. It
            // divides by the count less one, so a run needs at least two notes.
            float pan = float.Lerp(-0.3f, 0.3f, index / (names.Length - 1f));
            mix.Add(instrument(Pitch.Hz(name), held), at + index * gap, level, pan);
        }
    }
}
