namespace Sevenfold.Workbench.Tables;

/// <summary>How the curves' values become the numbers that a player reads.</summary>
internal static class Numbers
{
    public static IEnumerable<int> OneTo(int last) => Enumerable.Range(1, last);

    /// <summary>The nearest whole number, at least 1. One that outgrows 32 bits is an error.</summary>
    public static int Whole(double value) => Math.Max(1, checked((int)Math.Round(value)));

    /// <summary>A price or a reward: rounded to two significant digits.</summary>
    public static int Tidy(double value)
    {
        int step = 1;
        while (value / step >= 100)
            step *= 10;
        return checked(Whole(value / step) * step);
    }
}
