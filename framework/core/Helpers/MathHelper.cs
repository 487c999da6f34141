namespace Framework;

/// <summary>A random pick by percentages. Main thread only.</summary>
public static class MathHelper
{
    /// <summary>An index, each with its chance in percent; −1 for the draws left over when they sum to less than 100.</summary>
    public static int GetRandomIndex(int[] muls)
    {
        int draw = Rng.Range(1, 101);
        var range = default(MinAndMax);
        for (int i = 0; i < muls.Length; i++)
        {
            range = new MinAndMax(range.max, range.max + muls[i]);
            if (draw >= range.min && draw <= range.max)
                return i;
        }
        return -1;
    }

    /// <summary>A range of draws, both ends included.</summary>
    public readonly record struct MinAndMax(int min, int max);
}
