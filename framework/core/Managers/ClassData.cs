namespace Framework;

/// <summary>A registered class, and the mark that was found on it.</summary>
public sealed record ClassData(ManagerAttribute Attribute, Type Type);
