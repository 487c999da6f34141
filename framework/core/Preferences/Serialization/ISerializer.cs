namespace Framework;

/// <summary>Turns values into text and back, through a set of type encoders.</summary>
public interface ISerializer
{
    void AddTypeEncoder(ITypeEncoder encoder);

    void RemoveTypeEncoder(ITypeEncoder encoder);

    /// <exception cref="NotSupportedException">No encoder can make the type from the text.</exception>
    object? Deserialize(string input, Type type);

    /// <exception cref="NotSupportedException">No encoder can write the value.</exception>
    string Serialize(object value);
}
