namespace Platform.Routines;

/// <summary>An engine's delayed and repeating calls; each runs at most once a frame.</summary>
internal sealed class TimedCalls
{
    private readonly List<TimedCall> calls = [];

    public TimedCall Add(Component owner, double dueAt, float? interval, Action action)
    {
        calls.Add(new TimedCall(owner, dueAt, interval, action));
        return calls[^1];
    }

    public void Run(double now)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(now);
        calls.RemoveAll(static call => call.IsDone);
    }
}
