namespace Platform.Animation;

/// <summary>A value that changes from key to key as a fraction runs from 0 to 1, and holds still outside its keys.</summary>
public sealed class Curve
{
    private readonly (float At, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve(ReadOnlySpan<(float At, float Value)> keys, bool isSmooth)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].At < keys[i - 1].At)
                throw new ArgumentException("A curve's keys must be in order of time.", nameof(keys));
        }

        (this.keys, this.isSmooth) = (keys.ToArray(), isSmooth);
    }

    public static Curve One { get; } = Linear((0, 1));

    /// <summary>A curve that leaves and reaches each key gently.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float At, float Value)> keys) => new(keys, isSmooth: true);

    public static Curve Linear(params ReadOnlySpan<(float At, float Value)> keys) => new(keys, isSmooth: false);

    public float At(float fraction)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= fraction)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float t = (fraction - from.At) / (to.At - from.At);
        return float.Lerp(from.Value, to.Value, isSmooth ? t * t * (3 - 2 * t) : t);
    }
}
