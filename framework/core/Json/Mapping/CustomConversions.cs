using System.Collections.Concurrent;

namespace Framework;

/// <summary>Writes an object of one type as JSON.</summary>
public delegate void ExporterFunc<in T>(T obj, JsonWriter writer);

/// <summary>Turns a JSON scalar (an int, long, double, string or bool) into a value of another type.</summary>
public delegate TValue ImporterFunc<in TJson, out TValue>(TJson input);

/// <summary>The exporters and importers that the running application has registered.</summary>
internal sealed class CustomConversions
{
    private static readonly EngineLocal<CustomConversions> registered = new(() => new CustomConversions());

    public static CustomConversions Current => registered.Value;

    /// <summary>Null while no engine runs: the JSON layer works without one.</summary>
    public static CustomConversions? CurrentOrNull => Engine.CurrentOrNull is null ? null : Current;

    public ConcurrentDictionary<Type, ExporterFunc<object>> custom_exporters_table { get; } = new();

    public ConcurrentDictionary<
        (Type Json, Type Target),
        ImporterFunc<object, object?>
    > custom_importers_table { get; } = new();
}
