/*
 * Renders the game's sounds and checks their samples for loudness, clean edges, seamless loops and
 * mixing without clipping. The constructor loads the tables, which the tests need for the list of
 * sounds, their paths, their loop flags and their volumes. Samples gives a clip as rendered,
 * scaled by full scale, with left and right interleaved; Played also applies the volume from the
 * table, and is used where sounds are compared or summed.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Content.Tests;

public sealed class SoundContentTests : IDisposable
{
    private const int Stereo = 2;
    /// <summary>
    /// A tenth of a second of interleaved samples. Multiplying by Stereo last keeps it even, so a
    /// chunk never splits a left and right pair.
    /// </summary>
    private const int Moment = AudioClip.SampleRate / 10 * Stereo;

    private static readonly string[] tunes = [SoundKey.BGMMian, SoundKey.BGMBattle, SoundKey.MapBGM, SoundKey.BGBoss];

    private readonly HeadlessHost host = new(GameContent.CreateLibrary());

    public SoundContentTests() => host.LoadTables();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_key_has_an_audible_clip_of_its_name_with_headroom_and_no_offset() =>
        Assert.All(SoundVo.Rows, row =>
        {
            var clip = Assets.Load<AudioClip>(row.path)!;
            float[] samples = Samples(row.id);

            Assert.Equal(row.id, clip.Name);
            Assert.Equal(clip.Seconds, (float)samples.Length / Stereo / AudioClip.SampleRate, tolerance: 0.001f);
            Assert.InRange(Levels.Peak(samples), 0.3f, 0.9f);
            Assert.InRange(Loudness(samples), 0.03, 0.25);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
        });

    [Fact]
    public void An_effect_starts_at_once_and_both_its_ends_are_silent() =>
        Assert.All(SoundVo.Rows.Where(row => row.loop == 0), row =>
        {
            float[] samples = Samples(row.id);

            // The first pair and the last 100 samples must be silent, yet the first tenth of a
            // second must already be heard, which rules out a clip that begins with a pause.
            Assert.InRange(Levels.Peak(samples.AsSpan(..Stereo)), 0, 0.001f);
            Assert.InRange(Levels.Peak(samples.AsSpan(^100..)), 0, 0.001f);
            // A clip shorter than a Moment is taken whole, as a longer slice would throw.
            Assert.InRange(Levels.Peak(samples.AsSpan(..Math.Min(Moment, samples.Length))), 0.02f, 1);
        });

    [Fact]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start_with_its_echo()
    {
        // The tone starts at 3.9 s and lasts 0.5 s, so it runs some 0.4 s past the end of the 4 s
        // loop.
        static void Ring(Mix mix) => mix.Add(Signal.Sine(441, seconds: 0.5f).Struck(), at: 3.9f);

        float[] looped = Samples(Mix.Loop(seconds: 4, peak: 1, hall: 0.5f, Ring));
        float[] straight = Samples(Mix.Once(seconds: 8, peak: 1, hall: 0.5f, Ring));

        // One second of the straight mix from 4 s on, which the start of the loop has to match
        // sample by sample.
        var overhang = straight.Skip(looped.Length).Take(10 * Moment);
        Assert.InRange(overhang.Zip(looped, (heard, wrapped) => Math.Abs(heard - wrapped)).Max(), 0, 0.001f);
    }

    [Fact]
    public void No_loop_clicks_at_its_seam() => Assert.All(SoundVo.Rows.Where(row => row.loop == 1), row =>
        {
            float[] samples = Samples(row.id);
            // The largest step between neighbouring samples of one channel near the end; the jump
            // over the seam may not exceed it. Neighbours lie two apart, so the first sample is
            // compared with the last but one, and the second with the last.
            float steepest = Enumerable.Range(1, 400).Max(i => Math.Abs(samples[^i] - samples[^(i + Stereo)]));

            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest);
            Assert.InRange(Math.Abs(samples[1] - samples[^1]), 0, steepest);
        });

    [Fact]
    public void Every_effect_rises_above_the_loudest_tune()
    {
        double music = tunes.Max(tune => Loudness(Played(tune)));

        // An effect is judged by its loudest tenth of a second, since a fading tail would pull
        // down an average over its whole length.
        Assert.All(SoundVo.Rows.Where(row => row.loop == 0), row =>
            Assert.InRange(Played(row.id).Chunk(Moment).Max(Loudness), music, 1)
        );
    }

    [Theory]
    [InlineData(SoundKey.BGMBattle, SoundKey.BattleStart, SoundKey.Fight1, SoundKey.SoldierAttack)]
    [InlineData(SoundKey.BGBoss, SoundKey.BossAttack, SoundKey.Fight1, SoundKey.SoldierAttack)]
    [InlineData(SoundKey.BGMMian, SoundKey.Success, SoundKey.Win2, SoundKey.SoldierAttack)]
    public void Sounds_that_start_together_do_not_clip(params string[] keys)
    {
        float[][] sounds = [.. keys.Select(Played)];

        // Covers the first five seconds. A sound that has ended adds 0, so the lengths may differ.
        var sum = Enumerable.Range(0, 50 * Moment).Select(i => sounds.Sum(sound => sound.ElementAtOrDefault(i)));

        Assert.InRange(sum.Max(Math.Abs), 0, 0.95f);
    }

    /// <summary>
    /// The root of the mean square, so that swings up and down do not cancel: 0.3 and -0.3 give
    /// 0.3.
    /// </summary>
    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    // The engine belongs to this thread, so the tests wait here rather than await.
    private static float[] Samples(AudioClip clip) =>
        Array.ConvertAll(clip.RenderAsync().Result, sample => sample / AudioClip.FullScale);

    private static float[] Samples(string key) => Samples(Assets.Load<AudioClip>(SoundVo.Data[key].path)!);

    private float[] Played(string key)
    {
        float volume = SoundVo.Data[key].volume;
        return Array.ConvertAll(Samples(key), sample => sample * volume);
    }
}
