namespace Framework;

/// <summary>A one-to-one map that can be searched from either side. It holds no null, and never fails on one.</summary>
public class DoubleMap<TKey, TValue>(int capacity = 0)
    where TKey : notnull
    where TValue : notnull
{
    private readonly Dictionary<TKey, TValue> kv = new(capacity);
    private readonly Dictionary<TValue, TKey> vk = new(capacity);

    /// <summary>A new list.</summary>
    public List<TKey> Keys => [.. kv.Keys];

    /// <inheritdoc cref="Keys"/>
    public List<TValue> Values => [.. vk.Keys];

    /// <summary>Adds the pair, unless either half has a partner already.</summary>
    public void Add(TKey? key, TValue? value)
    {
        if (key is not null && value is not null && !vk.ContainsKey(value) && kv.TryAdd(key, value))
            vk.Add(value, key);
    }

    public TValue? GetValueByKey(TKey? key) => key is null ? default : kv.GetValueOrDefault(key);

    public TKey? GetKeyByValue(TValue? value) => value is null ? default : vk.GetValueOrDefault(value);

    public void RemoveByKey(TKey? key)
    {
        if (key is not null && kv.Remove(key, out var value))
            vk.Remove(value);
    }

    public void RemoveByValue(TValue? value)
    {
        if (value is not null && vk.Remove(value, out var key))
            kv.Remove(key);
    }

    public bool ContainsKey(TKey? key) => key is not null && kv.ContainsKey(key);

    public bool ContainsValue(TValue? value) => value is not null && vk.ContainsKey(value);

    /// <summary>Whether both are in the map, as each other's partners or not.</summary>
    public bool Contains(TKey? key, TValue? value) => ContainsKey(key) && ContainsValue(value);

    public void ForEach(Action<TKey, TValue>? action)
    {
        if (action is not null)
            kv.ForEach(action);
    }

    public void Clear()
    {
        kv.Clear();
        vk.Clear();
    }
}
