namespace Framework;

/// <summary>Marks what an application runs when it starts.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class GameStartAttribute : Attribute;

/// <summary>Marks what an application runs once its managers have started.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class GameStartAfterManagerStart : Attribute;
