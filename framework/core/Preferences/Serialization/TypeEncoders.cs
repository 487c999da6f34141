using System.Globalization;

namespace Framework;

/// <summary>Writes values of some types as text, and reads them back.</summary>
public interface ITypeEncoder
{
    /// <summary>Of the encoders that support a type, the highest is tried first.</summary>
    int Priority { get; set; }

    bool IsSupport(Type type);

    string Encode(object value);

    object? Decode(Type type, string value);
}

/// <summary>Booleans, characters, numbers, dates and strings, as their standard text in the invariant culture.</summary>
public sealed class PrimitiveTypeEncoder : ITypeEncoder
{
    public int Priority { get; set; } = 1000;

    public bool IsSupport(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.Boolean and <= TypeCode.String;

    public string Encode(object value) =>
        IsSupport(value.GetType())
            ? Convert.ToString(value, CultureInfo.InvariantCulture)!
            : throw Unsupported(value.GetType());

    public object Decode(Type type, string value) =>
        IsSupport(type) ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture) : throw Unsupported(type);

    private static NotSupportedException Unsupported(Type type) => new($"{type} is not a plain value type.");
}

/// <summary>Version numbers, as their dotted text.</summary>
public sealed class VersionTypeEncoder : ITypeEncoder
{
    public int Priority { get; set; } = 999;

    public bool IsSupport(Type type) => type == typeof(Version);

    public string Encode(object value) => ((Version)value).ToString();

    public object? Decode(Type type, string value) => string.IsNullOrEmpty(value) ? null : Version.Parse(value);
}

/// <summary>Records and collections, as JSON: the last resort for every type.</summary>
public sealed class JsonTypeEncoder : ITypeEncoder
{
    public int Priority { get; set; } = -1000;

    public bool IsSupport(Type type) => true;

    public string Encode(object value) => Attempt(() => JsonMapper.ToJson(value));

    // A bare number holds no JSON value, and must not pass for a null.
    public object Decode(Type type, string value) =>
        Attempt(() => JsonMapper.ToObject(value, type) ?? throw new JsonException("The text holds no value"));

    private static T Attempt<T>(Func<T> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception failure)
        {
            throw new NotSupportedException("", failure);
        }
    }
}
