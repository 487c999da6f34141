using System.Collections;

namespace Framework;

// Random picks, which use the engine's generator. Main thread only.
public static partial class IEnumerableExtension
{
    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static int GetRandomIndex(this ICollection items) => Rng.Range(0, items.Count);

    /// <summary>An index, each as likely as its weight. All-zero weights give 0; none at all is an error, and -1.</summary>
    public static int GetRandomWithPower(this IReadOnlyList<int> powers)
    {
        if (powers.Count == 0)
        {
            Report.Error("权值范围计算错误！");
            return -1;
        }

        int draw = Rng.Range(0, powers.Sum());
        for (int i = 0; i < powers.Count; i++)
        {
            if (draw < powers[i])
                return i;
            draw -= powers[i];
        }
        return 0;
    }

    /// <summary>A key, each as likely as the weight stored under it.</summary>
    public static T GetRandomWithPower<T>(this Dictionary<T, int> powers)
        where T : notnull => powers.Keys.ElementAt(powers.Values.ToArray().GetRandomWithPower());
}
