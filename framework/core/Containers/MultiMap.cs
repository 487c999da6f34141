namespace Framework;

/// <summary>A sorted map from a key to its values, in which a key lasts only while it has one.</summary>
public class MultiMap<TKey, TValue> : SortedDictionary<TKey, List<TValue>>
    where TKey : notnull
{
    private readonly List<TValue> Empty = [];

    /// <summary>The key's own list; for an absent key a shared empty one, which must not be added to.</summary>
    public new List<TValue> this[TKey key] => TryGetValue(key, out var values) ? values : Empty;

    public void Add(TKey key, TValue value)
    {
        if (TryGetValue(key, out var values))
            values.Add(value);
        else
            base[key] = [value];
    }

    /// <summary>Removes the first equal value.</summary>
    public bool Remove(TKey key, TValue value)
    {
        var values = this[key];
        if (!values.Remove(value))
            return false;

        if (values.Count == 0)
            Remove(key);
        return true;
    }

    public TValue[] GetAll(TKey key) => [.. this[key]];

    /// <summary>The first value, or the default one.</summary>
    public TValue? GetOne(TKey key) => this[key].FirstOrDefault();

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);
}
