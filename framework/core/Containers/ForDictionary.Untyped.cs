/*
 * Serves the untyped dictionary interface by casting and handing over to the typed members, so
 * their rules hold here too: Add overwrites, while Remove and the indexer's getter throw for an
 * absent key.
 */
using System.Collections;

namespace Framework;

// The same dictionary for callers that hold plain objects; one of another type fails its cast.
public partial class ForDictionary<TKey, TValue> : IDictionary
{
    bool IDictionary.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => new();

    ICollection IDictionary.Keys => dic.Keys;

    ICollection IDictionary.Values => dic.Values;

    object? IDictionary.this[object key]
    {
        get => this[(TKey)key];
        // A null fails this cast when TValue is a non-nullable value type.
        set => this[(TKey)key] = (TValue)value!;
    }

    void IDictionary.Add(object key, object? value) => Add((TKey)key, (TValue)value!);

    bool IDictionary.Contains(object key) => ContainsKey((TKey)key);

    void IDictionary.Remove(object key) => Remove((TKey)key);

    void ICollection.CopyTo(Array array, int index) => ((ICollection)dic).CopyTo(array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() => throw NotEnumerable();
}
