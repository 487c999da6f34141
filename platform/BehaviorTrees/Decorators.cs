namespace Platform.BehaviorTrees;

/// <summary>Runs its child again and again.</summary>
public sealed class Repeater(TreeTask child) : DecoratorTask(child)
{
    private int runs;

    /// <summary>How many runs make one of its own; for ever unless set.</summary>
    public int? Times { get; init; }

    public bool EndsOnFailure { get; init; }

    protected override bool CanRunChild() => runs != Times && !(EndsOnFailure && LastStatus == TreeStatus.Failure);

    protected override void ChildFinished(TreeStatus status) => runs++;

    protected override void Ended() => runs = 0;
}

/// <summary>Succeeds when its child fails, and fails when it succeeds.</summary>
public sealed class Inverter(TreeTask child) : DecoratorTask(child)
{
    protected override TreeStatus Outcome(TreeStatus last) => SuccessIf(last == TreeStatus.Failure);
}

/// <summary>Succeeds when its child ends, whatever that answers.</summary>
public sealed class Optional(TreeTask child) : DecoratorTask(child)
{
    protected override TreeStatus Outcome(TreeStatus last) => TreeStatus.Success;
}
