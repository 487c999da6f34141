/*
 * Wraps a dictionary and reports its changes to two kinds of listener: one gets the action with
 * the new and old pair, the other the whole inner dictionary. The indexer and Add meet in Insert,
 * which tells a new key from a replaced value; Remove, Clear and AddRange edit the inner
 * dictionary themselves. Either way the change is made first and OnCollectionChanged called after,
 * so listeners read the new state. They run on the caller's thread, before the call returns, and
 * no lock is taken.
 */
using System.Collections.Specialized;
using System.Diagnostics.CodeAnalysis;

namespace Framework.UI;

/// <summary>Hears one change of a dictionary; a pair that the change does not have is the default pair.</summary>
public delegate void DictionaryChangeHandler<TKey, TValue>(
    NotifyCollectionChangedAction type,
    KeyValuePair<TKey, TValue> newPair,
    KeyValuePair<TKey, TValue> oldPair
);

/// <summary>A dictionary that tells its listeners about every change, just after it.</summary>
public partial class ObservableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private const string DuplicateKey = "An item with the same key has already been added.";

    public ObservableDictionary()
        : this(capacity: 0) { }

    public ObservableDictionary(IEqualityComparer<TKey> comparer)
        : this(capacity: 0, comparer) { }

    public ObservableDictionary(int capacity, IEqualityComparer<TKey>? comparer = null) =>
        Dictionary = new(capacity, comparer);

    /// <summary>
    /// Copies the pairs, so later changes to the source do not show here. Source keys that the
    /// comparer holds equal make this throw.
    /// </summary>
    public ObservableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null) =>
        Dictionary = new(dictionary, comparer);

    private event DictionaryChangeHandler<TKey, TValue>? CollectionChanged;

    private event Action<Dictionary<TKey, TValue>>? dicChanged;

    public int Count => Dictionary.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => Dictionary.Keys;

    public ICollection<TValue> Values => Dictionary.Values;

    protected Dictionary<TKey, TValue> Dictionary { get; private set; }

    /// <summary>
    /// Reaches members that the inner dictionary offers only through this interface, such as the
    /// pair-wise Contains, which compares the value as well as the key.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => Dictionary;

    /// <summary>Reads as the default value for a key that is missing.</summary>
    public TValue this[TKey key]
    {
        get => Dictionary.GetValueOrDefault(key)!;
        set => Insert(key, value, add: false);
    }

    /// <summary>The inner dictionary itself; nobody hears of changes made through it.</summary>
    public static implicit operator Dictionary<TKey, TValue>(ObservableDictionary<TKey, TValue> dictionary) =>
        dictionary.Dictionary;

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Adds all the pairs or, when a key clashes, none; then announces each.</summary>
    public void AddRange(IDictionary<TKey, TValue> items)
    {
        ArgumentNullException.ThrowIfNull(items);

        // Keys that the source tells apart may be one and the same to this dictionary's comparer.
        var newKeys = new HashSet<TKey>(Dictionary.Comparer);
        // The check is over before the first pair goes in. With a comparer that ignores case, a
        // source holding both "a" and "A" fails here: the second newKeys.Add returns false, and
        // the dictionary is left as it was.
        if (items.Keys.Any(key => ContainsKey(key) || !newKeys.Add(key)))
            throw new ArgumentException(DuplicateKey);

        foreach (var pair in items)
            Pairs.Add(pair);
        // By now the pairs are all in: with three new ones, the first call to a listener already
        // finds Count grown by three.
        foreach (var pair in items)
            OnCollectionChanged(NotifyCollectionChangedAction.Add, newPair: pair);
    }

    public bool Remove(TKey key)
    {
        if (!Dictionary.Remove(key, out var old))
            return false;

        OnCollectionChanged(NotifyCollectionChangedAction.Remove, oldPair: new(key, old));
        return true;
    }

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        // Clearing an empty dictionary changes nothing, so it is not announced.
        if (Count == 0)
            return;

        Dictionary.Clear();
        OnCollectionChanged(NotifyCollectionChangedAction.Reset);
    }

    public bool ContainsKey(TKey key) => Dictionary.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        Dictionary.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Dictionary.GetEnumerator();

    public void AddListener(DictionaryChangeHandler<TKey, TValue> listener) => CollectionChanged += listener;

    public void RemoveListener(DictionaryChangeHandler<TKey, TValue> listener) => CollectionChanged -= listener;

    public void AddListener(Action<Dictionary<TKey, TValue>> listener) => dicChanged += listener;

    public void RemoveListener(Action<Dictionary<TKey, TValue>> listener) => dicChanged -= listener;

    public void ClearListener() => (CollectionChanged, dicChanged) = (null, null);

    /// <summary>
    /// The flag matters only for a key already there: true throws, false replaces. From empty,
    /// setting a key to 1 announces Add, setting it to 1 again announces nothing, and setting it to
    /// 2 announces Replace with 2 in the new pair and 1 in the old.
    /// </summary>
    private void Insert(TKey key, TValue value, bool add)
    {
        if (!Dictionary.TryGetValue(key, out var old))
        {
            Dictionary[key] = value;
            OnCollectionChanged(NotifyCollectionChangedAction.Add, newPair: new(key, value));
        }
        else if (add)
        {
            throw new ArgumentException(DuplicateKey);
        }
        else if (!EqualityComparer<TValue>.Default.Equals(old, value))
        {
            Dictionary[key] = value;
            OnCollectionChanged(NotifyCollectionChangedAction.Replace, new(key, value), new(key, old));
        }
    }

    private void OnCollectionChanged(
        NotifyCollectionChangedAction type,
        KeyValuePair<TKey, TValue> newPair = default,
        KeyValuePair<TKey, TValue> oldPair = default
    )
    {
        // Pair listeners run before whole-dictionary ones. An exception from a listener reaches
        // the caller and keeps the later ones from running, with the change already made.
        CollectionChanged?.Invoke(type, newPair, oldPair);
        dicChanged?.Invoke(Dictionary);
    }
}
