namespace Framework;

/// <summary>Walking, copying, merging and picking at random from arrays, lists and dictionaries.</summary>
public static partial class IEnumerableExtension
{
    /// <summary>As an index: the end of the collection.</summary>
    private const int End = -1;

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> selfArray, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in selfArray)
            action(item);
        return selfArray;
    }

    public static T[] ForEach<T>(this T[] selfArray, Action<T> action)
    {
        Array.ForEach(selfArray, action);
        return selfArray;
    }

    public static bool Contains<T>(this T[] arr, T val) => Array.IndexOf(arr, val) >= 0;

    /// <summary>Replaces <paramref name="selfArray"/> with itself followed by <paramref name="plusArray"/>.</summary>
    public static T[] AddRange<T>(this T[] arr, ref T[] selfArray, T[] plusArray) =>
        selfArray = [.. selfArray, .. plusArray];

    /// <summary>Stores a copy without a run of elements, by default the last; a run that does not fit stores nothing.</summary>
    /// <returns>The array itself, unchanged.</returns>
    public static T[] SubRange<T>(this T[] arr, ref T[] slefArray, int length, int startIndex = End)
    {
        if (startIndex >= arr.Length || Math.Max(startIndex, 0) + length > arr.Length)
            return arr;

        int start = startIndex == End ? arr.Length - length : startIndex;
        slefArray = [.. arr.AsSpan(0, start), .. arr.AsSpan(start + length)];
        return arr;
    }

    /// <summary>Logs a few of the operations at work.</summary>
    public static void Example()
    {
        int[] numbers = [1, 2, 3];
        numbers.ForEach(number => Report.Info($"{number}"));

        Dictionary<int, int> first = new() { [1] = 2 };
        first
            .Merge(new Dictionary<int, int> { [3] = 4 })
            .ForEach((key, value) => Report.Info($"key:{key},value:{value}"));
    }
}
