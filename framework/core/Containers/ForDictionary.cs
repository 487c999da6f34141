/*
 * Pairs a hash table, which holds the values, with a list of keys, which holds their order.
 * Lookups go to the table alone, while whatever adds or removes a key must update both. The
 * Foreach methods all end in Walk or WalkUntil, which step through the list by index and fetch
 * each value from the table. Asking for an enumerator throws, so a foreach over the dictionary
 * itself fails at once.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>A dictionary that is walked by index, in the order in which its keys came; it refuses to be enumerated.</summary>
/// <remarks>A walk allocates nothing, and its action may change the dictionary.</remarks>
public partial class ForDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> dic;
    /// <summary>
    /// Holds exactly the keys of dic, each once. The walks rely on this: a key missing from dic
    /// would make their lookup throw.
    /// </summary>
    private readonly List<TKey> keyList;

    public ForDictionary(int capacity = 0) => (dic, keyList) = (new(capacity), new(capacity));

    /// <summary>
    /// Table and list are both copied, so later additions and removals in one dictionary do not
    /// show in the other; values that are references are shared.
    /// </summary>
    public ForDictionary(ForDictionary<TKey, TValue> dictionary) =>
        (dic, keyList) = (new(dictionary.dic), [.. dictionary.keyList]);

    public int Count => dic.Count;

    public bool IsReadOnly => false;

    /// <summary>The keys, in no promised order.</summary>
    public ICollection<TKey> Keys => dic.Keys;

    public ICollection<TValue> Values => dic.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// Dictionary implements the pair operations explicitly, so they are reachable only through
    /// this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dic;

    public TValue this[TKey key]
    {
        get => dic[key];
        set => Add(key, value);
    }

    /// <summary>Stores the value; a key that is there already keeps its place.</summary>
    public void Add(TKey key, TValue value)
    {
        // Only a new key joins the list. Adding a=1, b=2 and then a=3 walks as a=3, b=2.
        if (dic.TryAdd(key, value))
            keyList.Add(key);
        else
            dic[key] = value;
    }

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void Add(KeyValuePair<TKey, TValue> item)
    {
        // This throws on a duplicate before the list is touched, so a refused pair leaves both
        // collections as they were.
        Pairs.Add(item);
        keyList.Add(item.Key);
    }

    /// <exception cref="KeyNotFoundException">The key is not there.</exception>
    public bool Remove(TKey key) =>
        dic.Remove(key) ? keyList.Remove(key) : throw new KeyNotFoundException($"not exist key :{key}");

    /// <summary>
    /// Removes only if the value matches as well; otherwise it returns false, where removal by key
    /// throws. The list is searched from the front, so the cost grows with the number of keys.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item) && keyList.Remove(item.Key);

    public void Clear()
    {
        dic.Clear();
        keyList.Clear();
    }

    public bool ContainsKey(TKey key) => dic.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dic.TryGetValue(key, out value);

    /// <summary>
    /// Copies in the table's order, which need not be the order of a walk.
    /// </summary>
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    /// <summary>
    /// The action travels as the state argument, so the static lambda captures nothing and no
    /// closure is allocated per call.
    /// </summary>
    public void Foreach(Action<TKey, TValue> action) => Walk(action, static (action, key, value) => action(key, value));

    public void ForeachKey(Action<TKey> action) => Walk(action, static (action, key, _) => action(key));

    public void ForeachValue(Action<TValue> action) => Walk(action, static (action, _, value) => action(value));

    /// <summary>Walks until the function returns true.</summary>
    public void Foreach(Func<TKey, TValue, bool> action) =>
        WalkUntil(action, static (action, key, value) => action(key, value));

    /// <inheritdoc cref="Foreach(Func{TKey, TValue, bool})"/>
    public void ForeachKey(Func<TKey, bool> action) => WalkUntil(action, static (action, key, _) => action(key));

    /// <inheritdoc cref="Foreach(Func{TKey, TValue, bool})"/>
    public void ForeachValue(Func<TValue, bool> action) =>
        WalkUntil(action, static (action, _, value) => action(value));

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => throw NotEnumerable();

    IEnumerator IEnumerable.GetEnumerator() => throw NotEnumerable();

    private static NotSupportedException NotEnumerable() => new("使用For来代替");

    private void Walk<TState>(TState state, Action<TState, TKey, TValue> visit)
    {
        // Count is read again at each step, so a key that the visit adds is reached in the same
        // walk.
        for (int i = 0; i < Count; i++)
            visit(state, keyList[i], dic[keyList[i]]);
    }

    private void WalkUntil<TState>(TState state, Func<TState, TKey, TValue, bool> visit)
    {
        for (int i = 0; i < Count; i++)
        {
            if (visit(state, keyList[i], dic[keyList[i]]))
                return;
        }
    }
}
