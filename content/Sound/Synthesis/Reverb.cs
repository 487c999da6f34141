using System.Runtime.CompilerServices;

namespace Sevenfold.Content;

/// <summary>A stone hall: four echoes that feed one another, so that they thicken as they fade.</summary>
internal sealed class Reverb(float amount)
{
    /// <summary>How long an echo takes to fall by 60 dB.</summary>
    public const float Seconds = 1.6f;

    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Bass is kept out of the hall, where it would only muddy the mix.
    private const float BassCut = 0.03f;

    // Keeps a dying echo from reaching subnormal numbers, which are very slow.
    private const float Floor = 1e-12f;

    // The lengths are primes, so that echoes never coincide.
    private static readonly int[] echoFrames = [1637, 2083, 2621, 3229];

    private readonly DelayLine[] diffusers = [new(211), new(563), new(907)];
    private readonly DelayLine[] echoes = [.. echoFrames.Select(frames => new DelayLine(frames))];
    private readonly Vector4 decay = Vector4.Create([
        .. echoFrames.Select(frames => MathF.Pow(0.001f, frames / (Seconds * Signal.Rate))),
    ]);

    private Vector4 dulled;
    private float bass;

    /// <summary>Adds the hall to interleaved stereo samples, going on from those of the last call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> stereo)
    {
        var (a, b, c, d) = (echoes[0], echoes[1], echoes[2], echoes[3]);
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float input = Diffuse((stereo[i] + stereo[i + 1]) / 2);
            dulled = Vector4.Lerp(dulled, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest) * decay, Brightness);

            var fed = dulled + new Vector4(input - Vector4.Sum(dulled) / 2);
            a.Push(fed.Y);
            b.Push(fed.Z);
            c.Push(fed.W);
            d.Push(fed.X);

            stereo[i] += amount * (dulled.X - dulled.Z);
            stereo[i + 1] += amount * (dulled.Y - dulled.W);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Diffuse(float sample)
    {
        bass += (sample - bass) * BassCut + Floor;
        sample += Floor - bass;
        foreach (var line in diffusers)
        {
            float fed = sample + Diffusion * line.Oldest;
            sample = line.Oldest - Diffusion * fed;
            line.Push(fed);
        }
        return sample;
    }

    private sealed class DelayLine(int frames)
    {
        private readonly float[] ring = new float[frames];
        private int position;

        public float Oldest => ring[position];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            ring[position] = sample;
            position = position + 1 < ring.Length ? position + 1 : 0;
        }
    }
}
