namespace Platform.BehaviorTrees;

/// <summary>One node of a behaviour tree. It belongs to one tree component, and keeps its fields between runs.</summary>
public abstract class TreeTask
{
    private bool isRunning;

    public BehaviorTree Owner { get; private set; } = null!;

    public SceneObject SceneObject => Owner.SceneObject;

    public Transform Transform => Owner.Transform;

    private protected virtual ReadOnlySpan<TreeTask> Children => [];

    /// <summary>Puts the task's settings back to their defaults.</summary>
    public virtual void Reset() { }

    /// <summary>Once, when the tree is first enabled.</summary>
    protected virtual void Loaded() { }

    /// <summary>At the start of each run, before its first tick.</summary>
    protected virtual void Started() { }

    /// <summary>Once a frame for as long as it answers <see cref="TreeStatus.Running"/>.</summary>
    protected virtual TreeStatus Tick() => TreeStatus.Success;

    /// <summary>At the end of each run, also one that is aborted.</summary>
    protected virtual void Ended() { }

    /// <summary>When the tree is paused or resumed, whether or not this task is running.</summary>
    protected virtual void PauseChanged(bool isPaused) { }

    protected static TreeStatus SuccessIf(bool condition) => condition ? TreeStatus.Success : TreeStatus.Failure;

    internal void Load(BehaviorTree owner)
    {
        Owner = owner;
        Loaded();
        foreach (var child in Children)
            child.Load(owner);
    }

    internal void NotifyPause(bool isPaused)
    {
        PauseChanged(isPaused);
        foreach (var child in Children)
            child.NotifyPause(isPaused);
    }

    internal virtual TreeStatus Run()
    {
        if (!isRunning)
        {
            isRunning = true;
            Started();
        }

        // A task may pause its own tree, which then stays exactly where it is.
        var status = Owner.IsRunning ? Tick() : TreeStatus.Running;
        if (status == TreeStatus.Running || !Owner.IsRunning)
            return TreeStatus.Running;

        End();
        return status == TreeStatus.Inactive ? TreeStatus.Failure : status;
    }

    /// <summary>Ends the run of this task and of all below it, innermost first.</summary>
    internal void End()
    {
        if (!isRunning)
            return;

        isRunning = false;
        foreach (var child in Children)
            child.End();
        Ended();
    }
}

/// <summary>A leaf that does something.</summary>
public abstract class ActionTask : TreeTask;
