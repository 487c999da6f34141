namespace Framework;

public static partial class IEnumerableExtension
{
    /// <summary>Walks by index, so elements that the action appends are visited too.</summary>
    public static void ForEach<T>(this List<T> list, Action<int, T> action)
    {
        for (int i = 0; i < list.Count; i++)
            action(i, list[i]);
    }

    /// <summary>Walks from the end, so the action may remove the element it is given.</summary>
    public static List<T> ForEachReverse<T>(this List<T> selfList, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return selfList.ForEachReverse((item, _) => action(item));
    }

    /// <inheritdoc cref="ForEachReverse{T}(List{T}, Action{T})"/>
    public static List<T> ForEachReverse<T>(this List<T> selfList, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        for (int i = selfList.Count - 1; i >= 0; i--)
            action(selfList[i], i);
        return selfList;
    }

    /// <summary>Makes a new list of the elements from <paramref name="begin"/> up to <paramref name="end"/>, both cut to fit.</summary>
    public static void CopyTo<T>(this List<T> from, out List<T> to, int begin = 0, int end = End)
    {
        begin = Math.Clamp(begin, 0, from.Count);
        to = from[begin..(end == End ? from.Count : Math.Min(end, from.Count))];
    }

    /// <inheritdoc cref="CopyTo{T}(List{T}, out List{T}, int, int)"/>
    /// <exception cref="InvalidCastException">An element is not a <typeparamref name="TBase"/>.</exception>
    public static void CopyTo<TChild, TBase>(this List<TChild> from, out List<TBase> to, int begin = 0, int end = End)
    {
        CopyTo<TChild>(from, out var range, begin, end);
        to = [.. range.Cast<TBase>()];
    }

    public static T[] ToArraySavely<T>(this List<T> selfList) => [.. selfList];

    /// <summary>The element, or the default value for an index past the end.</summary>
    public static T? TryGet<T>(this List<T> selfList, int index) => index < selfList.Count ? selfList[index] : default;

    /// <returns>False when the list holds the value already.</returns>
    public static bool TryAdd<T>(this List<T> selfList, T value)
    {
        if (selfList.Contains(value))
            return false;

        selfList.Add(value);
        return true;
    }

    public static bool TryRemove<T>(this List<T> self, T value) => self.Remove(value);
}
