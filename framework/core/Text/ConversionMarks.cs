namespace Framework;

/// <summary>Marks the public static method that turns a text into a value of its type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FromString : Attribute;

/// <summary>Marks the public static method that turns a value of its type into a text.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ToString : Attribute;
