/*
 * Accepts each write an IJsonWrapper can receive and drops it, so code that fills a tree can run
 * unchanged when the result isn't wanted. Queries answer as an empty node of kind None would,
 * whatever was set before. There is no state to keep in step, so calls may come in any order.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Framework;

/// <summary>A node that keeps nothing: reading a value into it skips the value.</summary>
public sealed class JsonMockWrapper : IJsonWrapper
{
    /// <summary>
    /// One instance can stand for many skipped values at once, even nested ones, because no call
    /// leaves a trace in it.
    /// </summary>
    internal static JsonMockWrapper Shared { get; } = new();

    public bool IsArray => false;
    public bool IsBoolean => false;
    public bool IsDouble => false;
    public bool IsInt => false;
    public bool IsLong => false;
    public bool IsObject => false;
    public bool IsString => false;
    /// <summary>
    /// Reports itself as growable and writable, so a caller that asks first still goes on to write.
    /// </summary>
    public bool IsFixedSize => false;
    public bool IsReadOnly => false;
    public bool IsSynchronized => false;
    public object SyncRoot => this;
    public int Count => 0;
    public ICollection Keys => Array.Empty<object>();
    public ICollection Values => Array.Empty<object>();

    public object? this[int index]
    {
        get => null;
        set { }
    }

    public object? this[object key]
    {
        get => null;
        set { }
    }

    public bool GetBoolean() => false;

    public double GetDouble() => 0;

    public int GetInt() => 0;

    public JsonType GetJsonType() => JsonType.None;

    public long GetLong() => 0;

    public string GetString() => "";

    public void SetBoolean(bool value) { }

    public void SetDouble(double value) { }

    public void SetInt(int value) { }

    public void SetJsonType(JsonType type) { }

    public void SetLong(long value) { }

    public void SetString(string? value) { }

    public string ToJson() => "";

    public void ToJson(JsonWriter writer) { }

    /// <summary>
    /// The index is a dummy: nothing is stored, and Count stays 0.
    /// </summary>
    public int Add(object? value) => 0;

    public void Add(object key, object? value) { }

    public void Clear() { }

    /// <summary>
    /// Agrees with Contains, which is false for each value.
    /// </summary>
    public int IndexOf(object? value) => -1;

    public void Insert(int index, object? value) { }

    public void Insert(int index, object key, object? value) { }

    public void RemoveAt(int index) { }

    public void CopyTo(Array array, int index) { }

    /// <summary>
    /// An enumerator over a new, empty dictionary, so a loop over this node ends at once.
    /// </summary>
    public IDictionaryEnumerator GetEnumerator() => new ListDictionary().GetEnumerator();

    bool IList.Contains(object? value) => false;

    bool IDictionary.Contains(object key) => false;

    void IList.Remove(object? value) { }

    void IDictionary.Remove(object key) { }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
