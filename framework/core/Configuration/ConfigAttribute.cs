namespace Framework;

/// <summary>Marks a record class with the resource path of the text that holds its table.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigAttribute(string path) : ManagerAttribute(0)
{
    public string Path { get; } = path;

    public override string IndexName => nameof(Path);
}
