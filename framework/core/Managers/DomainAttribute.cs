namespace Framework;

/// <summary>Marks an <see cref="IDomain"/> with the number that it is reached by.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DomainAttribute(int intTag) : ManagerAttribute(intTag);
