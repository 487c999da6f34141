/*
 * Turns values into text and back by offering each one to a list of encoders in descending
 * priority. Serialize and Deserialize both run through TryEncoders, which takes an exception as a
 * reason to try the next encoder, and they throw once none has succeeded. One lock covers the list
 * during changes and conversions alike.
 */
namespace Framework;

/// <summary>Tries the encoders that support a type, highest priority first, until one succeeds. Safe on any thread.</summary>
public class DefaultSerializer : ISerializer
{
    private readonly Lock _lock = new();
    /// <summary>
    /// Written in priority order (1000, 999, -1000), because sorting happens only in
    /// AddTypeEncoder.
    /// </summary>
    private readonly List<ITypeEncoder> _encoders =
    [
        new PrimitiveTypeEncoder(),
        new VersionTypeEncoder(),
        new JsonTypeEncoder(),
    ];

    public void AddTypeEncoder(ITypeEncoder encoder)
    {
        lock (_lock)
        {
            if (_encoders.Contains(encoder))
                return;

            _encoders.Add(encoder);
            // Descending, so the JSON encoder at -1000, which accepts every type, comes after the
            // more specific ones. A Priority changed later has no effect until the next addition.
            _encoders.Sort((first, second) => second.Priority.CompareTo(first.Priority));
        }
    }

    public void RemoveTypeEncoder(ITypeEncoder encoder)
    {
        lock (_lock)
            _encoders.Remove(encoder);
    }

    /// <summary>
    /// Failed attempts are not logged: for "abc" as an int the primitive encoder throws, and JSON
    /// is tried next.
    /// </summary>
    public object? Deserialize(string input, Type type) =>
        TryEncoders(type, encoder => encoder.Decode(type, input), onFailure: null, out object? value)
            ? value
            : throw new NotSupportedException(
                $"This value \"{input}\" cannot be converted to the type \"{type.Name}\""
            );

    public string Serialize(object value) =>
        TryEncoders(value.GetType(), encoder => encoder.Encode(value), failure => Log.Error(failure), out string? text)
            ? text!
            : throw new NotSupportedException($"Unsupported type, this value \"{value}\" cannot be serialized");

    private bool TryEncoders<T>(Type type, Func<ITypeEncoder, T> attempt, Action<Exception>? onFailure, out T? result)
    {
        lock (_lock)
        {
            foreach (var encoder in _encoders)
            {
                try
                {
                    if (!encoder.IsSupport(type))
                        continue;

                    // A null result counts as success too; the version encoder decodes "" to null.
                    result = attempt(encoder);
                    return true;
                }
                catch (Exception failure)
                {
                    onFailure?.Invoke(failure);
                }
            }
        }

        result = default;
        return false;
    }
}
