using System.Text;

namespace Framework;

/// <summary>The way in to the JSON layer: text to a tree, text to objects, and objects to text. Safe on any thread.</summary>
public static class JsonMapper
{
    // Taken away while in use, so that a getter or an exporter may itself export.
    [ThreadStatic]
    private static StringBuilder? spareBuffer;

    /// <summary>The tree of the first value in the text; of kind <see cref="JsonType.None"/> when there is none.</summary>
    public static JsonData ToObject(string text) => ToObject(new JsonReader(text));

    /// <inheritdoc cref="ToObject(string)"/>
    public static JsonData ToObject(TextReader reader) => ToObject(new JsonReader(reader));

    /// <inheritdoc cref="ToObject(string)"/>
    public static JsonData ToObject(JsonReader reader) => (JsonData)ToWrapper(static () => new JsonData(), reader)!;

    /// <summary>The first value in the text as a new object; null when the text holds none.</summary>
    public static T? ToObject<T>(string text) => ToObject<T>(new JsonReader(text));

    /// <inheritdoc cref="ToObject{T}(string)"/>
    public static T? ToObject<T>(TextReader reader) => ToObject<T>(new JsonReader(reader));

    /// <inheritdoc cref="ToObject{T}(string)"/>
    public static T? ToObject<T>(JsonReader reader) => (T?)new JsonImporter(reader).ReadValue(typeof(T));

    /// <inheritdoc cref="ToObject{T}(string)"/>
    public static object? ToObject(string text, Type type) => ToObject(new JsonReader(text), type);

    /// <inheritdoc cref="ToObject{T}(string)"/>
    public static object? ToObject(TextReader reader, Type type) => ToObject(new JsonReader(reader), type);

    /// <inheritdoc cref="ToObject{T}(string)"/>
    public static object? ToObject(JsonReader reader, Type type) => new JsonImporter(reader).ReadValue(type);

    /// <summary>A tree whose nodes the factory makes.</summary>
    public static IJsonWrapper? ToWrapper(WrapperFactory factory, string text) =>
        ToWrapper(factory, new JsonReader(text));

    /// <inheritdoc cref="ToWrapper(WrapperFactory, string)"/>
    public static IJsonWrapper? ToWrapper(WrapperFactory factory, JsonReader reader) =>
        TreeBuilder.BuildNext(factory, reader);

    /// <summary>A record or a collection as compact JSON text.</summary>
    public static string ToJson(object? obj)
    {
        var buffer = spareBuffer ?? new StringBuilder();
        spareBuffer = null;
        try
        {
            ToJson(obj, new JsonWriter(buffer));
            return buffer.ToString();
        }
        finally
        {
            spareBuffer = buffer.Clear();
        }
    }

    public static void ToJson(object? obj, JsonWriter writer) => new JsonExporter(writer).WriteValue(obj);

    /// <summary>Has objects of exactly this type written by the exporter, in place of any earlier one.</summary>
    public static void RegisterExporter<T>(ExporterFunc<T> exporter) =>
        CustomConversions.AddExporter(typeof(T), (obj, writer) => exporter((T)obj, writer));

    public static void RegisterImporter<TJson, TValue>(ImporterFunc<TJson, TValue> importer) =>
        CustomConversions.AddImporter((typeof(TJson), typeof(TValue)), input => importer((TJson)input));

    /// <summary>Removes the exporters registered by the current engine, or with no engine running when none does.</summary>
    public static void UnregisterExporters() => CustomConversions.RemoveExporters();

    /// <inheritdoc cref="UnregisterExporters"/>
    public static void UnregisterImporters() => CustomConversions.RemoveImporters();
}
