namespace Sevenfold.Core;

/// <summary>The form of a blast: a tall square column, or a ball.</summary>
public enum ExplodeShape
{
    Cube,
    Sphere,
}

/// <summary>The form of a blast and how far it reaches from its centre.</summary>
public readonly record struct ExplodeRange(ExplodeShape Shape, float Range);
