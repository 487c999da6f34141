namespace Sevenfold.Core;

/// <summary>A caption for a task's setting in a tree editor; it has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BehaviorLabelText(string label) : Attribute
{
    public string Label { get; } = label;
}
