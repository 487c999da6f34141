using System.Runtime.CompilerServices;

namespace Sevenfold.Content;

/// <summary>One cycle of a tone, summed from harmonics that are all low enough not to alias.</summary>
internal sealed class Waveform
{
    public const float HighestPartial = 12_000;

    private const int MostHarmonics = 48;
    private const int SizeBits = 11;
    private const int Size = 1 << SizeBits;

    // A phase is a whole turn in 32 bits: the top ones pick a point, and the rest lie between it and the next.
    private const int FractionBits = 32 - SizeBits;
    private const int FractionScale = 1 << FractionBits;

    private readonly float[] cycle;

    private Waveform(float[] cycle) => this.cycle = cycle;

    public static Waveform Sine { get; } =
        new([.. Enumerable.Range(0, Size).Select(point => MathF.Sin(MathF.Tau * point / Size))]);

    /// <summary>A tone with these levels of its first harmonics.</summary>
    public static Waveform Of(params ReadOnlySpan<float> levels)
    {
        float[] cycle = new float[Size];
        float[] sine = Sine.cycle;
        for (int harmonic = 1; harmonic <= levels.Length; harmonic++)
        {
            for (int point = 0; point < Size; point++)
                cycle[point] += levels[harmonic - 1] * sine[point * harmonic % Size];
        }
        return new(cycle);
    }

    /// <summary>Every harmonic that fits above the pitch.</summary>
    /// <param name="mellowness">How steeply they weaken: 1 is a sawtooth, 2 is nearly round.</param>
    public static Waveform Rich(float hz, float mellowness = 1)
    {
        Span<float> levels = stackalloc float[Math.Clamp((int)(HighestPartial / hz), 1, MostHarmonics)];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = MathF.Pow(i + 1, -mellowness);
        return Of(levels);
    }

    public static uint PhaseStep(float hz) => (uint)(hz / Signal.Rate * uint.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(uint phase)
    {
        uint point = phase >> FractionBits;
        float between = (float)(int)(phase % FractionScale) / FractionScale;
        return float.Lerp(cycle[point], cycle[(point + 1) % Size], between);
    }
}
