/*
 * Turns a pitch and a held length into a signal, in the shape of the Instrument delegate, so that
 * each public method can be passed to a Line or a Run. Winds, strings and choir shape a steady
 * tone with Held; plucked and struck instruments fade by themselves and add a tail to the held
 * length, so they sound even when held for zero seconds. Brass and Ensemble hold what their
 * families share.
 */
using static Sevenfold.Content.Signal;

namespace Sevenfold.Content;

/// <summary>The pitched instruments.</summary>
internal static class Orchestra
{
    private const float VibratoHz = 5.2f;

    public static Signal Flute(float hz, float seconds)
    {
        const float Release = 0.09f;
        // The tone outlasts the hold by half the release, 0.045 seconds. A short puff of noise
        // around twice the pitch gives the breath at the start.
        return Tone(Waveform.Of(1, 0.36f, 0.2f, 0.07f, 0.04f, 0.015f), Vibrato(hz, 0.005f), seconds + Release / 2)
            .With(Noise(0.2f).BandPass(hz * 2, resonance: 3).Struck(attack: 0.02f), 0.15f)
            .Held(attack: 0.045f, Release);
    }

    public static Signal Horn(float hz, float seconds) => Brass(hz, seconds, brightness: 3.8f, attack: 0.05f);

    public static Signal Trumpet(float hz, float seconds) => Brass(hz, seconds, brightness: 5.5f, attack: 0.025f);

    /// <summary>
    /// Brightness multiplies the note's own frequency, so a low instrument needs more of it: 8 at
    /// A3 opens the filter about as far as the horn's 3.8 at A4.
    /// </summary>
    public static Signal Trombone(float hz, float seconds) => Brass(hz, seconds, brightness: 8, attack: 0.06f);

    public static Signal Strings(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.3f).LowPass(3000).Held(attack: 0.22f, release: 0.4f);

    /// <summary>Strings played with a short, bouncing bow.</summary>
    public static Signal Spiccato(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.2f).LowPass(Glide(4800, 1700, 0.2f)).Struck(attack: 0.012f);

    /// <summary>
    /// The two formants give the strings' tone a vowel.
    /// </summary>
    public static Signal Choir(float hz, float seconds) =>
        Ensemble(hz, seconds + 0.2f).Formant(700).Formant(1100).LowPass(3000).Held(attack: 0.14f, release: 0.3f);

    public static Signal Harp(float hz, float seconds) =>
        Pluck(Waveform.Rich(hz, mellowness: 1.65f), hz, seconds + 1.1f);

    public static Signal Lute(float hz, float seconds) =>
        Pluck(Waveform.Rich(hz, mellowness: 1.2f), hz, seconds + 0.45f).LowPass(3800);

    // Both basses keep their overtones, which are all that a small speaker plays of them.
    public static Signal PluckedBass(float hz, float seconds) =>
        Pluck(Waveform.Rich(hz, mellowness: 1.3f), hz, seconds + 0.6f).LowPass(Glide(1100, 400, 0.4f));

    /// <summary>
    /// Unlike the plucked bass, it adds nothing to the held length, so its notes stay separate.
    /// </summary>
    public static Signal BowedBass(float hz, float seconds) =>
        Tone(Waveform.Rich(hz), _ => hz, seconds).LowPass(Glide(1300, 420, 0.2f)).Held(attack: 0.012f, release: 0.07f);

    public static Signal Chime(float hz, float seconds) =>
        Ring(hz, seconds + 0.7f, (2, 0.18f), (4, 0.14f), (6.3f, 0.04f));

    /// <summary>
    /// The partial at half the pitch hums an octave below, and the one at 1.19 lies a minor third
    /// above the note.
    /// </summary>
    public static Signal Bell(float hz, float seconds) =>
        Ring(hz, seconds + 1.5f, (0.5f, 0.5f), (1.19f, 0.5f), (1.5f, 0.25f), (2, 0.7f), (3, 0.3f), (4.1f, 0.15f));

    public static Signal Timpani(float hz, float seconds) =>
        Ring(hz, seconds + 0.7f, (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.2f)).With(Drums.Thud(0.12f, 700), 0.5f);

    // The lips find the pitch from just below, and the tone opens as the breath builds.
    private static Signal Brass(float hz, float seconds, float brightness, float attack)
    {
        const float Release = 0.08f;
        var (pitch, scoop) = (Vibrato(hz, 0.003f), Glide(0.985f, 1, attack));
        // The two glides multiply into the filter's cutoff. For a horn at 440 Hz it starts at 440
        // * 1.3 = 572 Hz and settles at 440 * 3.8 * 0.85, about 1,421 Hz.
        var (opening, settling) = (Glide(1, brightness, attack * 2), Glide(1.3f, 0.85f, 0.6f));
        return Tone(Waveform.Rich(hz), time => pitch(time) * scoop(time), seconds + Release / 3)
            .LowPass(time => hz * opening(time) * settling(time))
            .Held(attack, Release);
    }

    // Three players, each a little off the others.
    private static Signal Ensemble(float hz, float seconds)
    {
        // At 440 Hz the other two players sound near 441.8 and 438.5, so they beat slowly against
        // the first. Only the first has vibrato.
        var waveform = Waveform.Rich(hz);
        return Tone(waveform, Vibrato(hz, 0.002f), seconds)
            .With(Tone(waveform, _ => hz * 1.0041f, seconds), 0.5f)
            .With(Tone(waveform, _ => hz * 0.9965f, seconds), 0.35f);
    }

    // It grows over the first half second, so short notes are plain.
    private static Contour Vibrato(float hz, float depth) =>
        time => hz * (1 + depth * MathF.Min(1, time * 2) * MathF.Sin(MathF.Tau * VibratoHz * time));
}
