using System.Runtime.InteropServices;

namespace Sevenfold.Content;

/// <summary>A stereo clip in the making. In a loop, whatever rings past the end is heard at the start.</summary>
internal sealed class Mix
{
    private const int Channels = 2;
    private const float FadeOutShare = 0.25f;

    private readonly float[] stereo;
    private readonly bool loops;

    private Mix(float seconds, bool loops)
    {
        stereo = new float[Signal.Frames(seconds) * Channels];
        this.loops = loops;
    }

    /// <summary>A clip that plays once and ends in silence. The recipe runs when the clip is first needed.</summary>
    /// <param name="peak">The level of its loudest sample.</param>
    /// <param name="hall">How much reverb it has, from 0 to 1.</param>
    public static AudioClip Once(float seconds, float peak, float hall, Action<Mix> recipe) =>
        Clip(seconds, loops: false, peak, hall, recipe);

    /// <summary>As <see cref="Once"/>, for a clip whose end runs into its start.</summary>
    public static AudioClip Loop(float seconds, float peak, float hall, Action<Mix> recipe) =>
        Clip(seconds, loops: true, peak, hall, recipe);

    /// <param name="at">When it starts, in seconds.</param>
    /// <param name="level">Its peak, relative to the others in the mix.</param>
    /// <param name="pan">From −1, left, to 1, right.</param>
    public void Add(Signal signal, float at = 0, float level = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * (level / signal.Peak);
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo.AsSpan());
        int position = Signal.Frames(at);
        foreach (float sample in signal.Samples)
        {
            if (position >= frames.Length)
            {
                if (!loops)
                    return;
                position %= frames.Length;
            }
            frames[position++] += gains * sample;
        }
    }

    private static AudioClip Clip(float seconds, bool loops, float peak, float hall, Action<Mix> recipe)
    {
        return new AudioClip(seconds, Render, Channels);

        float[] Render()
        {
            var mix = new Mix(seconds, loops);
            recipe(mix);
            mix.AddHall(hall);
            if (!loops)
                mix.FadeOut();
            Levels.SetPeak(mix.stereo, peak);
            return mix.stereo;
        }
    }

    private void AddHall(float amount)
    {
        var reverb = new Reverb(amount);

        // A loop starts in a hall that still rings with its ending.
        if (loops)
        {
            int ending = Math.Min(stereo.Length, Signal.Frames(Reverb.Seconds) * Channels);
            reverb.Apply(stereo.AsSpan(^ending).ToArray());
        }
        reverb.Apply(stereo);
    }

    private void FadeOut()
    {
        int length = (int)(stereo.Length * FadeOutShare);
        for (int i = 0; i < length; i++)
            stereo[^(i + 1)] *= (float)i / length;
    }
}
