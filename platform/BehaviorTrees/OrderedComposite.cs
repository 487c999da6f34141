/*
 * Keeps its place in `current` between ticks, so a child that answers Running is resumed on the
 * next tick without rerunning the ones before it. Each tick first retests conditions already
 * passed, which may move `current` back, then runs on from there. Sequence and Selector differ
 * only in the answer that lets them go on, which is also their result when no child is left.
 */
namespace Platform.BehaviorTrees;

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
            // Only a direct condition or an ordered branch can pull the run back; a branch answers
            // to its own flag, not to this one's.
            bool changed = children[i] switch
            {
                ConditionTask condition => (Aborts & Aborts.Self) != 0 && condition.HasChanged(),
                OrderedComposite branch => (branch.Aborts & Aborts.LowerPriority) != 0 && branch.HasChangedCondition(),
                _ => false,
            };
            if (changed)
            {
                // The running child must end before `current` moves, or it would stay marked as
                // running. The lowered `current` also ends the loop.
                children[current].End();
                current = i;
            }
        }
    }

    private bool HasChangedCondition()
    {
        // Includes the child at `current`, often the condition that ended the branch; `current`
        // equals the length once all children have run.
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
