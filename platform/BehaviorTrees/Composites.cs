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

/// <summary>Runs its children one after another for as long as they give one answer.</summary>
public abstract class OrderedComposite : TreeTask
{
    private readonly TreeTask[] children;
    private readonly TreeStatus goesOnAfter;
    private int current;

    private protected OrderedComposite(TreeTask[] children, TreeStatus goesOnAfter) =>
        (this.children, this.goesOnAfter) = (children, goesOnAfter);

    public Aborts Aborts { get; init; }

    private protected override ReadOnlySpan<TreeTask> Children => children;

    protected override void Started() => current = 0;

    protected override TreeStatus Tick()
    {
        GoBackToChangedCondition();
        for (; current < children.Length; current++)
        {
            var status = children[current].Run();
            if (status != goesOnAfter)
                return status;
        }
        return goesOnAfter;
    }

    private void GoBackToChangedCondition()
    {
        for (int i = 0; i < current; i++)
        {
            bool changed = children[i] switch
            {
                ConditionTask condition => (Aborts & Aborts.Self) != 0 && condition.HasChanged(),
                OrderedComposite branch => (branch.Aborts & Aborts.LowerPriority) != 0 && branch.HasChangedCondition(),
                _ => false,
            };
            if (changed)
            {
                children[current].End();
                current = i;
            }
        }
    }

    private bool HasChangedCondition()
    {
        for (int i = 0; i <= current && i < children.Length; i++)
        {
            if (children[i] is ConditionTask condition && condition.HasChanged())
                return true;
        }
        return false;
    }
}

/// <summary>Runs its children in order until one fails.</summary>
public sealed class Sequence(params TreeTask[] children) : OrderedComposite(children, TreeStatus.Success);

/// <summary>Runs its children in order until one succeeds.</summary>
public sealed class Selector(params TreeTask[] children) : OrderedComposite(children, TreeStatus.Failure);

/// <summary>Runs all its children side by side. One failure ends the others; it succeeds when all have.</summary>
public sealed class SideBySide(params TreeTask[] children) : TreeTask
{
    private readonly bool[] succeeded = new bool[children.Length];

    /// <summary>Whether the first success is enough to end the others and succeed.</summary>
    public bool EndsWithFirst { get; init; }

    private protected override ReadOnlySpan<TreeTask> Children => children;

    protected override void Started() => Array.Clear(succeeded);

    protected override TreeStatus Tick()
    {
        var outcome = TreeStatus.Success;
        for (int i = 0; i < children.Length; i++)
        {
            if (succeeded[i])
                continue;

            var status = children[i].Run();
            if (status == TreeStatus.Running)
                outcome = status;
            else if (status == TreeStatus.Failure || EndsWithFirst)
                return status;
            else
                succeeded[i] = true;
        }
        return outcome;
    }
}
