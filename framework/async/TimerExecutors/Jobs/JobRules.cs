namespace Framework.Async;

/// <summary>Where the jobs of the two timer executors differ.</summary>
/// <param name="LogsFailures">Whether a failing one-time or fixed-rate command is logged.</param>
/// <param name="EndsWhenCancelled">Whether cancelling a job with a duration runs its end command.</param>
internal readonly record struct JobRules(bool LogsFailures, bool EndsWhenCancelled)
{
    public void Note(Exception failure)
    {
        if (LogsFailures)
            Log.Warning(failure);
    }
}
