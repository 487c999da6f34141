/*
 * Holds one JSON value as a kind plus one storage slot per kind, where the kind says which slot
 * counts. Constructors and implicit conversions go through the setters, which set kind and slot
 * together; getters and explicit casts check the kind before they read. SetJsonType switches the
 * kind and prepares its slot, and the container accessors rely on it to create their collections.
 * Equality, hashing and scalar text all work from Content, the slot of the current kind.
 */
using System.Globalization;

namespace Framework;

/// <summary>A value of a JSON tree: a scalar, an array, or an object whose members keep their order.</summary>
/// <remarks>A JSON null is a null child. A value belongs to one thread at a time.</remarks>
public sealed partial class JsonData : IJsonWrapper, IEquatable<JsonData>
{
    // Each kind has a slot of its own, which a change of kind leaves alone.
    private JsonType type;
    private bool inst_boolean;
    private double inst_double;
    private int inst_int;
    private long inst_long;
    /// <summary>
    /// May be null while the kind is String. That is a node with an empty slot, unlike a JSON null,
    /// where there is no node at all.
    /// </summary>
    private string? inst_string;
    /// <summary>
    /// Null until the kind first becomes Array; the same holds for inst_object and Object.
    /// </summary>
    private List<JsonData?>? inst_array;
    private OrderedDictionary<string, JsonData?>? inst_object;

    /// <summary>
    /// Leaves the kind at None, the enum's zero value, so the first use as a container can still
    /// decide it.
    /// </summary>
    public JsonData() { }

    public JsonData(bool value) => SetBoolean(value);

    public JsonData(double value) => SetDouble(value);

    public JsonData(int value) => SetInt(value);

    public JsonData(long value) => SetLong(value);

    public JsonData(string? value) => SetString(value);

    /// <summary>Wraps a boxed bool, double, int or long, or a string.</summary>
    public JsonData(object? value)
    {
        if (!this.TrySetScalar(value))
            throw new ArgumentException("Unable to wrap the given object with JsonData");
    }

    public bool IsArray => type == JsonType.Array;

    public bool IsBoolean => type == JsonType.Boolean;

    public bool IsDouble => type == JsonType.Double;

    public bool IsInt => type == JsonType.Int;

    public bool IsLong => type == JsonType.Long;

    public bool IsObject => type == JsonType.Object;

    public bool IsString => type == JsonType.String;

    /// <summary>
    /// Scalars come out boxed, so Equals compares them by value; containers come out as the
    /// collection itself, which compares by reference. None and a null string both give null, so
    /// Equals has to compare the kinds as well.
    /// </summary>
    private object? Content =>
        type switch
        {
            JsonType.Object => inst_object,
            JsonType.Array => inst_array,
            JsonType.String => inst_string,
            JsonType.Int => inst_int,
            JsonType.Long => inst_long,
            JsonType.Double => inst_double,
            JsonType.Boolean => inst_boolean,
            _ => null,
        };

    public static implicit operator JsonData(bool value) => new(value);

    public static implicit operator JsonData(double value) => new(value);

    /// <summary>
    /// The static type of the source picks the kind: 5 makes an Int and 5L a Long, and the two are
    /// not equal.
    /// </summary>
    public static implicit operator JsonData(int value) => new(value);

    public static implicit operator JsonData(long value) => new(value);

    public static implicit operator JsonData(string? value) => new(value);

    /// <summary>
    /// The casts never convert between kinds: casting a node that holds the int 5 to long throws
    /// InvalidCastException.
    /// </summary>
    public static explicit operator bool(JsonData data) =>
        data.IsBoolean ? data.inst_boolean : throw BadCast("a boolean");

    public static explicit operator double(JsonData data) =>
        data.IsDouble ? data.inst_double : throw BadCast("a double");

    public static explicit operator int(JsonData data) => data.IsInt ? data.inst_int : throw BadCast("an int");

    public static explicit operator long(JsonData data) => data.IsLong ? data.inst_long : throw BadCast("a long");

    public static explicit operator string?(JsonData data) =>
        data.IsString ? data.inst_string : throw BadCast("a string");

    public JsonType GetJsonType() => type;

    /// <summary>
    /// The getters are as strict as the casts, but report a wrong kind with
    /// InvalidOperationException.
    /// </summary>
    public bool GetBoolean() => IsBoolean ? inst_boolean : throw WrongKind("a boolean");

    public double GetDouble() => IsDouble ? inst_double : throw WrongKind("a double");

    public int GetInt() => IsInt ? inst_int : throw WrongKind("an int");

    public long GetLong() => IsLong ? inst_long : throw WrongKind("a long");

    public string? GetString() => IsString ? inst_string : throw WrongKind("a string");

    public void SetBoolean(bool value) => (type, inst_boolean) = (JsonType.Boolean, value);

    public void SetDouble(double value) => (type, inst_double) = (JsonType.Double, value);

    public void SetInt(int value) => (type, inst_int) = (JsonType.Int, value);

    public void SetLong(long value) => (type, inst_long) = (JsonType.Long, value);

    public void SetString(string? value) => (type, inst_string) = (JsonType.String, value);

    /// <summary>Makes this the empty or zero value of another kind; its own kind changes nothing.</summary>
    public void SetJsonType(JsonType type)
    {
        // Without this return, naming the current kind again would replace a filled object or
        // array with an empty one.
        if (this.type == type)
            return;

        this.type = type;
        // A container is made anew on each switch, so going from Object to Array and back ends
        // with an empty object. None has no case, because it has no slot to prepare.
        switch (type)
        {
            case JsonType.Object:
                inst_object = [];
                break;
            case JsonType.Array:
                inst_array = [];
                break;
            case JsonType.String:
                inst_string = null;
                break;
            case JsonType.Int:
                inst_int = 0;
                break;
            case JsonType.Long:
                inst_long = 0;
                break;
            case JsonType.Double:
                inst_double = 0;
                break;
            case JsonType.Boolean:
                inst_boolean = false;
                break;
        }
    }

    /// <summary>Scalars of one kind are equal by value; an object or an array is equal only to itself.</summary>
    public bool Equals(JsonData? other) => other?.type == type && Equals(Content, other.Content);

    public override bool Equals(object? obj) => Equals(obj as JsonData);

    /// <summary>
    /// Changing a scalar changes its hash, so a node must not be altered while it is a key in a
    /// hash table. A container hashes by the identity of its collection, so adding members leaves
    /// its hash as it was.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(type, Content);

    /// <summary>
    /// ToObject parses this text for enums and floats, so numbers must stay culture-invariant: 0.5
    /// gives "0.5" even where the decimal mark is a comma. Containers give only a label; ToJson
    /// gives their content.
    /// </summary>
    public override string? ToString() =>
        type switch
        {
            JsonType.None => "Uninitialized JsonData",
            JsonType.Object => "JsonData object",
            JsonType.Array => "JsonData array",
            JsonType.String => inst_string,
            _ => Convert.ToString(Content, CultureInfo.InvariantCulture),
        };

    private static InvalidCastException BadCast(string wanted) => new($"Instance of JsonData doesn't hold {wanted}");

    private static InvalidOperationException WrongKind(string wanted) =>
        new($"JsonData instance doesn't hold {wanted}");
}
