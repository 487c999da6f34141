namespace Framework;

/// <summary>The base of every mark that files a class in a registry.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class ManagerAttribute(int intTag) : Attribute
{
    public int IntTag { get; } = intTag;

    /// <summary>The name of the member of the mark by which a registry is indexed.</summary>
    public virtual string IndexName => nameof(IntTag);
}
