namespace Platform.BehaviorTrees;

/// <summary>Runs one child, at most once a frame, for as long as it allows, and ends with the child's last answer.</summary>
public abstract class DecoratorTask(TreeTask child) : TreeTask
{
    private readonly TreeTask child = child;
    private bool childIsRunning;

    /// <summary>The child's last answer in this run; <see cref="TreeStatus.Inactive"/> before its first.</summary>
    protected TreeStatus LastStatus { get; private set; }

    private protected override ReadOnlySpan<TreeTask> Children => new(in child);

    /// <summary>Asked before each run of the child. By default it runs once.</summary>
    protected virtual bool CanRunChild() => LastStatus == TreeStatus.Inactive;

    protected virtual void ChildFinished(TreeStatus status) { }

    /// <summary>The decorator's own answer, given the child's last.</summary>
    protected virtual TreeStatus Outcome(TreeStatus last) => last;

    protected sealed override void Started() => (LastStatus, childIsRunning) = (TreeStatus.Inactive, false);

    protected sealed override TreeStatus Tick()
    {
        if (!childIsRunning && !CanRunChild())
            return Outcome(LastStatus);

        var status = child.Run();
        childIsRunning = status == TreeStatus.Running;
        if (childIsRunning)
            return status;

        LastStatus = status;
        ChildFinished(status);
        return CanRunChild() ? TreeStatus.Running : Outcome(status);
    }
}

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
