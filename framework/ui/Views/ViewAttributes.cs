namespace Framework.UI;

/// <summary>Names the resource path of a view class's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UIAttribute(string path) : ManagerAttribute(-1)
{
    public string Path { get; } = path;
}

/// <summary>Wires a view's field to the object, or to a component of the object, at a path below the view's root.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransformPath(string path) : Attribute
{
    public string Path { get; } = path;
}
