/*
 * Holds one action and its due time, which each run compares with the current time.
 */
namespace Platform.Routines;

/// <summary>A delayed or repeating call, which ends with the component that asked for it.</summary>
public sealed class TimedCall
{
    private readonly Component owner;
    private readonly float? interval;
    private readonly Action action;
    private double dueAt;
    private bool ended;

    internal TimedCall(Component owner, double dueAt, float? interval, Action action) =>
        (this.owner, this.dueAt, this.interval, this.action) = (owner, dueAt, interval, action);

    public bool IsDone => ended || !owner.Exists;

    public void Cancel() => ended = true;

    internal void RunIfDue(double now)
    {
        if (now < dueAt || IsDone)
            return;

        // Settled before the action runs. Due at 2 with interval 1 but run at 5.5, it is next due
        // at 5.5, not 3, so missed calls do not pile up.
        if (interval is { } seconds)
            dueAt = Math.Max(dueAt + seconds, now);
        else
            ended = true;
        Report.Guard(action);
    }
}
