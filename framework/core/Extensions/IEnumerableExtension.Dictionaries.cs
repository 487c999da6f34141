namespace Framework;

public static partial class IEnumerableExtension
{
    public static void ForEach<TKey, TValue>(this Dictionary<TKey, TValue> dict, Action<TKey, TValue> action)
        where TKey : notnull
    {
        foreach (var (key, value) in dict)
            action(key, value);
    }

    /// <param name="isOverride">Whether a key that is there already takes the new value.</param>
    public static void AddRange<TKey, TValue>(
        this Dictionary<TKey, TValue> dict,
        Dictionary<TKey, TValue> addInDict,
        bool isOverride = false
    )
        where TKey : notnull
    {
        foreach (var (key, value) in addInDict)
        {
            if (!dict.TryAdd(key, value) && isOverride)
                dict[key] = value;
        }
    }

    /// <summary>The entries of all, in order; no dictionary is changed.</summary>
    /// <exception cref="ArgumentException">One key has two different values.</exception>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this Dictionary<TKey, TValue> dictionary,
        params Dictionary<TKey, TValue>[] dictionaries
    )
        where TKey : notnull => dictionaries.Aggregate(dictionary, (merged, next) => merged.Union(next).ToDictionary());
}
