/*
 * Implements a store's reads and writes on two hooks, ReadText and WriteText, that a subclass
 * supplies. A single value passes through the serializer whole, while a list is serialized element
 * by element and joined with the separator. The generic methods hand over to the untyped ones. The
 * encryptor is only held here; applying it is left to the subclass.
 */
using System.Collections;

namespace Framework;

/// <summary>A store that keeps each value as a serializer's text, and leaves where to its subclass.</summary>
public abstract class TextPreferences(string? name, ISerializer serializer, IEncryptor? encryptor) : Preferences(name)
{
    protected ISerializer Serializer { get; } = serializer;

    protected IEncryptor? Encryptor { get; } = encryptor;

    /// <summary>
    /// Empty text counts as a value only for a string. Text that no encoder can convert throws, and
    /// does not fall back to the default.
    /// </summary>
    public override object? GetObject(string key, Type type, object? defaultValue = null) =>
        ReadText(key) is { } text && (text != "" || type == typeof(string))
            ? Serializer.Deserialize(text, type)
            : defaultValue;

    public override void SetObject(string key, object? value) =>
        WriteText(key, value is null ? null : Serializer.Serialize(value));

    public override T? GetObject<T>(string key, T? defaultValue = default)
        where T : default => (T?)GetObject(key, typeof(T), defaultValue);

    /// <summary>
    /// Without the cast the call would bind to this same generic method and recurse without end.
    /// </summary>
    public override void SetObject<T>(string key, T value) => SetObject(key, (object?)value);

    public override IList? GetArray(string key, Type type, IList? defaultValue = null) =>
        ReadElements(key, type) ?? defaultValue;

    /// <summary>
    /// The text is joined before WriteText runs, so a rejected element leaves the stored value as
    /// it was. The list [1, null, 3] becomes "1||3", which the generic GetArray reads for int as 1,
    /// 0, 3. An empty list is passed on as null, and so reads back as the default.
    /// </summary>
    public override void SetArray(string key, IList? values) =>
        WriteText(
            key,
            values is { Count: > 0 } ? string.Join(ARRAY_SEPARATOR, values.Cast<object?>().Select(TextOfElement)) : null
        );

    public override List<T?>? GetArray<T>(string key, List<T?>? defaultValue = null)
        where T : default =>
        ReadElements(key, typeof(T))?.ConvertAll(element => element is null ? default : (T)element) ?? defaultValue;

    public override void SetArray<T>(string key, T[]? values) => SetArray(key, (IList?)values);

    /// <summary>The text of a key's value; null when nothing is stored for it.</summary>
    protected abstract string? ReadText(string key);

    /// <param name="text">Null for a null value or an empty list.</param>
    protected abstract void WriteText(string key, string? text);

    private List<object?>? ReadElements(string key, Type type) =>
        ReadText(key) is { Length: > 0 } text
            ? [.. text.Split(ARRAY_SEPARATOR).Select(part => part == "" ? null : Serializer.Deserialize(part, type))]
            : null;

    /// <summary>
    /// Rejects an element such as "a|b", which would come back as two.
    /// </summary>
    private string TextOfElement(object? element)
    {
        string text = element is null ? "" : Serializer.Serialize(element);
        return text.Contains(ARRAY_SEPARATOR)
            ? throw new ArgumentException($"An element cannot hold '{ARRAY_SEPARATOR}': {text}", nameof(element))
            : text;
    }
}
