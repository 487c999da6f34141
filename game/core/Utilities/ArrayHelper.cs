namespace Common;

/// <summary>Sorting, filtering and searching of arrays by a key.</summary>
public abstract class ArrayHelper
{
    /// <summary>Sorts in place; equal keys may change their order.</summary>
    public static void OrderBy<T, TKey>(T[] array, Func<T, TKey> handler)
        where TKey : IComparable<TKey> => ExchangeSort(array, handler, outOfOrder: 1);

    /// <inheritdoc cref="OrderBy"/>
    public static void OrderByDescending<T, TKey>(T[] array, Func<T, TKey> handler)
        where TKey : IComparable<TKey> => ExchangeSort(array, handler, outOfOrder: -1);

    public static T[] FindAll<T>(T[] array, Func<T, bool> condition) => [.. array.Where(condition)];

    public static TResult[] Select<T, TResult>(T[] array, Func<T, TResult> handler) => [.. array.Select(handler)];

    /// <summary>The earliest element with the greatest key. The array must not be empty.</summary>
    public static T GetMax<T, TKey>(T[] array, Func<T, TKey> condition)
        where TKey : IComparable<TKey> =>
        array.Aggregate((best, next) => condition(best).CompareTo(condition(next)) < 0 ? next : best);

    /// <param name="outOfOrder">The sign of the comparison at which two elements change places.</param>
    private static void ExchangeSort<T, TKey>(T[] array, Func<T, TKey> key, int outOfOrder)
        where TKey : IComparable<TKey>
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            for (int j = i + 1; j < array.Length; j++)
            {
                if (Math.Sign(key(array[i]).CompareTo(key(array[j]))) == outOfOrder)
                    (array[i], array[j]) = (array[j], array[i]);
            }
        }
    }
}
