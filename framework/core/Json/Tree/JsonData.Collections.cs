/*
 * Gives a JSON node its object and array behaviour, through its own indexers and through the
 * non-generic list and dictionary interfaces. Most calls reach the data through Members or
 * Elements, which turn a node of no kind into the container they need and refuse a node of any
 * other kind. Collection instead takes the node as it already is. Plain values are wrapped into
 * nodes on their way in, and SetJsonType creates the containers that these accessors hand out.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Framework;

// Members and elements. A fresh value becomes an object or an array by being used as one.
public sealed partial class JsonData
{
    /// <summary>The number of members or elements.</summary>
    public int Count => Collection.Count;

    /// <summary>The names of the members, in order.</summary>
    public ICollection<string> Keys => Members.Keys;

    /// <summary>
    /// A copy, so members added later don't show up in it.
    /// </summary>
    ICollection IDictionary.Keys => Members.Keys.ToList();

    ICollection IDictionary.Values => Members.Values.ToList();

    bool IDictionary.IsFixedSize => false;

    bool IDictionary.IsReadOnly => false;

    bool IList.IsFixedSize => false;

    bool IList.IsReadOnly => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    /// <summary>
    /// Even a read comes through here, so asking a fresh value for its keys already makes it an
    /// object.
    /// </summary>
    private OrderedDictionary<string, JsonData?> Members =>
        Become(JsonType.Object)
            ? inst_object!
            : throw new InvalidOperationException("Instance of JsonData is not a dictionary");

    private List<JsonData?> Elements =>
        Become(JsonType.Array)
            ? inst_array!
            : throw new InvalidOperationException("Instance of JsonData is not a list");

    /// <summary>
    /// Converts nothing: Count and access by position throw on a fresh value, as they do on a
    /// scalar.
    /// </summary>
    private ICollection Collection =>
        IsObject ? Members
        : IsArray ? Elements
        : throw new InvalidOperationException("The JsonData instance has to be initialized first");

    /// <summary>A member by name. Setting an existing one keeps its position.</summary>
    public JsonData? this[string name]
    {
        // A missing name throws here, while the IDictionary indexer gives null for it.
        get => Members[name];
        set => Members[name] = value;
    }

    /// <summary>An array's element, or the value of an object's member, by position.</summary>
    public JsonData? this[int index]
    {
        get => Collection is List<JsonData?> array ? array[index] : Members.GetAt(index).Value;
        set
        {
            if (Collection is List<JsonData?> array)
                array[index] = value;
            else
                Members.SetAt(index, value);
        }
    }

    object? IList.this[int index]
    {
        get => Elements[index];
        set => Elements[index] = Wrap(value);
    }

    object? IDictionary.this[object key]
    {
        get => ((IDictionary)Members)[key];
        set => this[NameOf(key)] = Wrap(value);
    }

    object? IOrderedDictionary.this[int index]
    {
        get => Members.GetAt(index).Value;
        set => Members.SetAt(index, Wrap(value));
    }

    /// <summary>Appends an element and returns its index.</summary>
    public int Add(object? value)
    {
        Elements.Add(Wrap(value));
        return Count - 1;
    }

    /// <summary>Empties an object or an array; a scalar stays as it is.</summary>
    public void Clear()
    {
        if (IsObject)
            Members.Clear();
        else if (IsArray)
            Elements.Clear();
    }

    /// <summary>
    /// Matches by JsonData.Equals: a node holding the int 5 finds another int 5, but not a long 5.
    /// </summary>
    bool IList.Contains(object? value) => ((IList)Elements).Contains(value);

    int IList.IndexOf(object? value) => ((IList)Elements).IndexOf(value);

    void IList.Insert(int index, object? value) => Elements.Insert(index, Wrap(value));

    void IList.Remove(object? value) => ((IList)Elements).Remove(value);

    void IList.RemoveAt(int index) => Elements.RemoveAt(index);

    /// <summary>
    /// A name that is already present throws, whereas the indexers replace its value.
    /// </summary>
    void IDictionary.Add(object key, object? value) => Members.Add(NameOf(key), Wrap(value));

    bool IDictionary.Contains(object key) => ((IDictionary)Members).Contains(key);

    void IDictionary.Remove(object key) => ((IDictionary)Members).Remove(key);

    void IOrderedDictionary.Insert(int index, object key, object? value) =>
        Members.Insert(index, NameOf(key), Wrap(value));

    void IOrderedDictionary.RemoveAt(int index) => Members.RemoveAt(index);

    void ICollection.CopyTo(Array array, int index) => Collection.CopyTo(array, index);

    /// <summary>
    /// An object yields key-value pairs and an array its elements; the dictionary enumerators below
    /// yield DictionaryEntry values instead.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => Collection.GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => ((IDictionary)Members).GetEnumerator();

    IDictionaryEnumerator IOrderedDictionary.GetEnumerator() => ((IDictionary)Members).GetEnumerator();

    /// <summary>
    /// A node goes in as the same instance, so a later change to it shows in each tree that holds
    /// it. Null stays null, which is how the tree holds a JSON null.
    /// </summary>
    private static JsonData? Wrap(object? value) => value is null or JsonData ? (JsonData?)value : new JsonData(value);

    private static string NameOf(object key) =>
        key as string ?? throw new ArgumentException("The key has to be a string");

    /// <summary>
    /// Only a value of kind None is converted. A string asked to become an array keeps its kind,
    /// and the false result makes the caller throw.
    /// </summary>
    private bool Become(JsonType container)
    {
        if (type == JsonType.None)
            SetJsonType(container);
        return type == container;
    }
}
