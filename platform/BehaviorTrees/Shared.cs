namespace Platform.BehaviorTrees;

/// <summary>A value that the tasks of a tree read and write together.</summary>
public abstract class SharedVariable
{
    /// <summary>The name that it is bound to; empty for a constant that one task holds.</summary>
    public string Name { get; init; } = "";
}

/// <inheritdoc/>
public class Shared<T> : SharedVariable
{
    public T Value { get; set; } = default!;

    public static implicit operator Shared<T>(T value) => new() { Value = value };
}
