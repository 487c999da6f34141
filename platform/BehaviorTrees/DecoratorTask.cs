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
