using System.Collections;

namespace Framework;

// Random picks, which use the engine's generator. Main thread only.
public static partial class IEnumerableExtension
{
    public static T GetRandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static int GetRandomIndex(this ICollection list) => Rng.Range(0, list.Count);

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
    public static T GetRandomWithPower<T>(this Dictionary<T, int> powersDict)
        where T : notnull => powersDict.Keys.ElementAt(powersDict.Values.ToArray().GetRandomWithPower());
}
