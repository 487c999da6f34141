namespace Platform.Hosting;

/// <summary>The current engine's random numbers; the host's seed fixes the sequence. Main thread only.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
