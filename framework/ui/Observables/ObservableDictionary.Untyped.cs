/*
 * Lets callers that hold keys and values as plain objects use the dictionary. Writes are cast and
 * go through the typed Insert and Remove, so listeners hear of them, and a wrong type throws.
 * Reads go to the inner dictionary's own untyped interface, where a missing key gives null.
 */
using System.Collections;

namespace Framework.UI;

// The dictionary for callers that know neither its key type nor its value type.
public partial class ObservableDictionary<TKey, TValue> : IDictionary, IObservable
{
    object IObservable.RawValue => Dictionary;

    Type IObservable.RawType => Dictionary.GetType();

    bool IDictionary.IsFixedSize => Untyped.IsFixedSize;

    ICollection IDictionary.Keys => Untyped.Keys;

    ICollection IDictionary.Values => Untyped.Values;

    bool ICollection.IsSynchronized => Untyped.IsSynchronized;

    object ICollection.SyncRoot => Untyped.SyncRoot;

    private IDictionary Untyped => Dictionary;

    object? IDictionary.this[object key]
    {
        get => Untyped[key];
        set => Insert((TKey)key, (TValue)value!, add: false);
    }

    void IDictionary.Add(object key, object? value) => Insert((TKey)key, (TValue)value!, add: true);

    void IDictionary.Remove(object key) => Remove((TKey)key);

    bool IDictionary.Contains(object key) => Untyped.Contains(key);

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The lambda is a new delegate that RemoveListener cannot match; ClearListener drops it.
    /// </summary>
    void IObservable.AddListener(Action<object?> listener) => dicChanged += pairs => listener(pairs);

    /// <summary>
    /// Listeners stay and are handed the new dictionary from the next change on. It is held, not
    /// copied, and brings its own comparer.
    /// </summary>
    void IObservable.InitValueWithoutCb(object? val) => Dictionary = (Dictionary<TKey, TValue>)val!;

    void IObservable.ForceTrigger() => throw new NotSupportedException("Dic not support force trigger");
}
