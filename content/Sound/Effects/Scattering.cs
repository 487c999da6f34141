namespace Sevenfold.Content;

/// <summary>Fills a mix with many small sounds, no two alike.</summary>
internal static class Scattering
{
    private const float Width = 0.7f;
    private const float Faintest = 0.4f;

    /// <summary>Gives each sound a random moment in its own share of the time, so there are no clumps and no gaps.</summary>
    public static void Scatter(
        this Mix mix,
        int count,
        float seconds,
        float level,
        Func<Random, Signal> make,
        float from = 0
    )
    {
        var random = new Random(count + Signal.Frames(from + seconds));
        for (int i = 0; i < count; i++)
        {
            float at = from + (i + random.NextSingle()) * seconds / count;
            mix.Add(make(random), at, level * random.Between(Faintest, 1), random.Between(-Width, Width));
        }
    }

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());
}
