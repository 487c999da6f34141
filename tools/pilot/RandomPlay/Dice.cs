namespace Sevenfold.Pilot;

/// <summary>Short ways to ask a <see cref="Random"/>.</summary>
internal static class Dice
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
