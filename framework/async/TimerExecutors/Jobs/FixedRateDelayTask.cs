namespace Framework.Async;

/// <summary>A command that runs every period, whether or not it fails, until it is cancelled.</summary>
internal sealed class FixedRateDelayTask(
    JobQueue queue,
    JobRules rules,
    TimeSpan firstDueAt,
    TimeSpan period,
    Action command
) : RepeatingTask(queue, firstDueAt, period)
{
    public override void Run()
    {
        ScheduleNextRun();
        try
        {
            if (!IsOver)
                command();
        }
        catch (Exception exception)
        {
            rules.Note(exception);
        }
    }
}
