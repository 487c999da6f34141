/*
 * Gates its child by elapsed time and by a count of successes. Both move only when the child
 * succeeds, so a failure leaves the wait as it was.
 */
namespace Sevenfold.Core;

/// <summary>Lets its child run only when a duration has passed since it last succeeded.</summary>
public sealed class RunTimer(TreeTask child) : DecoratorTask(child)
{
    private const int Unlimited = -1;

    public Shared<int> Count = Unlimited;
    public Shared<float> Duration = 1f;
    public bool RunOnStart;

    private int executionCount;
    private float lastExecuteTime;

    protected override bool CanRunChild()
    {
        // Passes once, skipping both the wait and the limit.
        if (RunOnStart)
        {
            RunOnStart = false;
            return true;
        }

        // With a Duration of 1, a success at 5.0 blocks until the clock is past 6.0.
        return Duration.Value < Time.Now - lastExecuteTime
            && (Count.Value == Unlimited || executionCount < Count.Value);
    }

    protected override void ChildFinished(TreeStatus status)
    {
        if (status == TreeStatus.Success)
            (executionCount, lastExecuteTime) = (executionCount + 1, Time.Now);
    }

    protected override void PauseChanged(bool isPaused) => executionCount = 0;
}
