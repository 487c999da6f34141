namespace Platform.BehaviorTrees;

/// <summary>What a task answers. A parent takes <see cref="Inactive"/> as a failure.</summary>
public enum TreeStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}
