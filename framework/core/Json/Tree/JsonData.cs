using System.Globalization;

namespace Framework;

/// <summary>A value of a JSON tree: a scalar, an array, or an object whose members keep their order.</summary>
/// <remarks>A JSON null is a null child. A value belongs to one thread at a time.</remarks>
public sealed partial class JsonData : IJsonWrapper, IEquatable<JsonData>
{
    // Each kind has a slot of its own, which a change of kind leaves alone.
    private JsonType kind;
    private bool booleanSlot;
    private double doubleSlot;
    private int intSlot;
    private long longSlot;
    private string? stringSlot;
    private List<JsonData?>? elements;
    private OrderedDictionary<string, JsonData?>? members;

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

    public bool IsArray => kind == JsonType.Array;

    public bool IsBoolean => kind == JsonType.Boolean;

    public bool IsDouble => kind == JsonType.Double;

    public bool IsInt => kind == JsonType.Int;

    public bool IsLong => kind == JsonType.Long;

    public bool IsObject => kind == JsonType.Object;

    public bool IsString => kind == JsonType.String;

    private object? Content =>
        kind switch
        {
            JsonType.Object => members,
            JsonType.Array => elements,
            JsonType.String => stringSlot,
            JsonType.Int => intSlot,
            JsonType.Long => longSlot,
            JsonType.Double => doubleSlot,
            JsonType.Boolean => booleanSlot,
            _ => null,
        };

    public static implicit operator JsonData(bool value) => new(value);

    public static implicit operator JsonData(double value) => new(value);

    public static implicit operator JsonData(int value) => new(value);

    public static implicit operator JsonData(long value) => new(value);

    public static implicit operator JsonData(string? value) => new(value);

    public static explicit operator bool(JsonData data) =>
        data.IsBoolean ? data.booleanSlot : throw BadCast("a boolean");

    public static explicit operator double(JsonData data) =>
        data.IsDouble ? data.doubleSlot : throw BadCast("a double");

    public static explicit operator int(JsonData data) => data.IsInt ? data.intSlot : throw BadCast("an int");

    public static explicit operator long(JsonData data) => data.IsLong ? data.longSlot : throw BadCast("a long");

    public static explicit operator string?(JsonData data) =>
        data.IsString ? data.stringSlot : throw BadCast("a string");

    public JsonType GetJsonType() => kind;

    public bool GetBoolean() => IsBoolean ? booleanSlot : throw WrongKind("a boolean");

    public double GetDouble() => IsDouble ? doubleSlot : throw WrongKind("a double");

    public int GetInt() => IsInt ? intSlot : throw WrongKind("an int");

    public long GetLong() => IsLong ? longSlot : throw WrongKind("a long");

    public string? GetString() => IsString ? stringSlot : throw WrongKind("a string");

    public void SetBoolean(bool value) => (kind, booleanSlot) = (JsonType.Boolean, value);

    public void SetDouble(double value) => (kind, doubleSlot) = (JsonType.Double, value);

    public void SetInt(int value) => (kind, intSlot) = (JsonType.Int, value);

    public void SetLong(long value) => (kind, longSlot) = (JsonType.Long, value);

    public void SetString(string? value) => (kind, stringSlot) = (JsonType.String, value);

    /// <summary>Makes this the empty or zero value of another kind; its own kind changes nothing.</summary>
    public void SetJsonType(JsonType type)
    {
        if (kind == type)
            return;

        kind = type;
        switch (type)
        {
            case JsonType.Object:
                members = [];
                break;
            case JsonType.Array:
                elements = [];
                break;
            case JsonType.String:
                stringSlot = null;
                break;
            case JsonType.Int:
                intSlot = 0;
                break;
            case JsonType.Long:
                longSlot = 0;
                break;
            case JsonType.Double:
                doubleSlot = 0;
                break;
            case JsonType.Boolean:
                booleanSlot = false;
                break;
        }
    }

    /// <summary>Scalars of one kind are equal by value; an object or an array is equal only to itself.</summary>
    public bool Equals(JsonData? other) => other?.kind == kind && Equals(Content, other.Content);

    public override bool Equals(object? obj) => Equals(obj as JsonData);

    public override int GetHashCode() => HashCode.Combine(kind, Content);

    public override string? ToString() =>
        kind switch
        {
            JsonType.None => "Uninitialized JsonData",
            JsonType.Object => "JsonData object",
            JsonType.Array => "JsonData array",
            JsonType.String => stringSlot,
            _ => Convert.ToString(Content, CultureInfo.InvariantCulture),
        };

    private static InvalidCastException BadCast(string wanted) => new($"Instance of JsonData doesn't hold {wanted}");

    private static InvalidOperationException WrongKind(string wanted) =>
        new($"JsonData instance doesn't hold {wanted}");
}
