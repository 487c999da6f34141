namespace Platform.Scenes;

/// <summary>Marks a field that a clone leaves as its constructor made it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Marks a plain class, with a parameterless constructor, of which each clone gets a copy of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedByValueAttribute : Attribute;
