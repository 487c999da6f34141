namespace Sevenfold.Core;

/// <summary>Runs its child until that has succeeded a number of times; only a pause starts the count afresh.</summary>
public sealed class RunCounter(TreeTask child) : DecoratorTask(child)
{
    public Shared<int> count = 1;

    private int executionCount;

    protected override bool CanRunChild() => executionCount < count.Value;

    protected override void ChildFinished(TreeStatus status)
    {
        if (status == TreeStatus.Success)
            executionCount++;
    }

    protected override void PauseChanged(bool isPaused) => executionCount = 0;
}
