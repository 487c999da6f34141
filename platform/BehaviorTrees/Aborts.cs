namespace Platform.BehaviorTrees;

/// <summary>What a composite interrupts when one of its own conditions changes its answer.</summary>
[Flags]
public enum Aborts
{
    None = 0,

    /// <summary>Its own later children.</summary>
    Self = 1,

    /// <summary>The later children of its parent.</summary>
    LowerPriority = 2,
    Both = Self | LowerPriority,
}
