namespace Platform.Resources;

/// <summary>One resource of a library: where it is, what it is, and how it is made.</summary>
public sealed class ResourceEntry(string path, Type type, Func<object> make)
{
    public string Path { get; } = path;

    public Type Type { get; } = type;

    internal Func<object> Make { get; } = make;
}
