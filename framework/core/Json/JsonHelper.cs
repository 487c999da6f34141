/*
 * Wraps the JSON writer and tree in typed extension methods, and adds digests and Base64 of text,
 * which is first encoded as UTF-8. Property writes go through Named, which puts the name before
 * the value. Member tests and changes go through the tree's IDictionary side.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Framework;

/// <summary>Small conveniences over the JSON layer: typed reads and writes, digests and pretty printing.</summary>
public static partial class JsonHelper
{
    /// <inheritdoc cref="GetMD5(byte[])"/>
    public static string GetMD5(string text) => GetMD5(Encoding.UTF8.GetBytes(text));

    /// <summary>The digest as 32 lower-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "A checksum of contents, which protects no secret.")]
    public static string GetMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>
    /// The receiver must decode the bytes as UTF-8 again: "Hi" becomes "SGk=".
    /// </summary>
    public static string GetBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Call it, like its overloads, only while the writer is inside an object, since JSON allows a
    /// named value nowhere else.
    /// </summary>
    public static void WriteProperty(this JsonWriter writer, string name, long value) =>
        writer.Named(name).Write(value);

    public static void WriteProperty(this JsonWriter writer, string name, string? value) =>
        writer.Named(name).Write(value);

    public static void WriteProperty(this JsonWriter writer, string name, bool value) =>
        writer.Named(name).Write(value);

    public static void WriteProperty(this JsonWriter writer, string name, double value) =>
        writer.Named(name).Write(value);

    /// <summary>
    /// GetJsonStrField asks this first, so a missing member gives null without reaching the
    /// indexer.
    /// </summary>
    public static bool HasField(this JsonData data, string key) => ((IDictionary)data).Contains(key);

    /// <summary>The member's text; null when the object has no such member.</summary>
    public static string? GetJsonStrField(this JsonData data, string field) =>
        data.HasField(field) ? data[field]?.GetString() : null;

    public static string? GetJsonString(this JsonData data) => data.GetString();

    /// <summary>
    /// Reads as an int only; for a number whose kind is not known, GetJsonDouble picks the getter
    /// by the node's type.
    /// </summary>
    public static int GetJsonInt(this JsonData data) => data.GetInt();

    public static bool GetJsonBool(this JsonData data) => data.GetBoolean();

    public static long GetJsonLong(this JsonData data) => data.GetLong();

    /// <summary>A number of any kind.</summary>
    public static double GetJsonDouble(this JsonData data) =>
        data.GetJsonType() switch
        {
            JsonType.Int => data.GetInt(),
            JsonType.Long => data.GetLong(),
            _ => data.GetDouble(),
        };

    /// <inheritdoc cref="GetJsonDouble"/>
    public static float GetJsonFloat(this JsonData data) => (float)data.GetJsonDouble();

    public static void SetJsonString(this JsonData data, string? value) => data.SetString(value);

    public static void SetJsonInt(this JsonData data, int value) => data.SetInt(value);

    public static void SetJsonBool(this JsonData data, bool value) => data.SetBoolean(value);

    /// <summary>
    /// The value is widened to a double, which keeps the float's exact value but can show more
    /// digits: 0.1f is stored as about 0.100000001. GetJsonFloat narrows it back to the same float.
    /// </summary>
    public static void SetJsonFloat(this JsonData data, float value) => data.SetDouble(value);

    /// <exception cref="ArgumentException">The object has that member already.</exception>
    public static void AddField(this JsonData data, string key, object? value) => ((IDictionary)data).Add(key, value);

    public static void RemoveField(this JsonData data, string key) => ((IDictionary)data).Remove(key);

    /// <summary>
    /// Uses a writer of its own, because the indented layout is a setting of the writer and not of
    /// the tree.
    /// </summary>
    public static string ToFormatJson(this JsonData data)
    {
        var writer = new JsonWriter { PrettyPrint = true };
        data.ToJson(writer);
        return writer.ToString();
    }

    /// <summary>
    /// Returns the writer so that the value can follow at once, as in Named("hp").Write(5). A value
    /// must come next, or the name is left without one; the exporters of the engine's types rely on
    /// this too.
    /// </summary>
    private static JsonWriter Named(this JsonWriter writer, string name)
    {
        writer.WritePropertyName(name);
        return writer;
    }
}
