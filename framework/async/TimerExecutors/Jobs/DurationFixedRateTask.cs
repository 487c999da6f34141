namespace Framework.Async;

/// <summary>A command that is told the elapsed time every period, up to a duration. A failure fails the job.</summary>
internal sealed class DurationFixedRateTask(JobQueue queue, JobRules rules, TimeSpan firstDueAt, TimeSpan period)
    : RepeatingTask(queue, firstDueAt, period)
{
    private TimeSpan _timer;

    public required TimeSpan? Duration { get; init; }

    public required Action<long> UpdateCommand { get; init; }

    public required Action? EndCommand { get; init; }

    public override void Run()
    {
        if (IsOver)
            return;

        // The run that reaches the duration still reports it, after the end command.
        if (_timer >= Duration && !(End(EndCommand) && IsCancelled))
            return;

        RunOrFail(() => UpdateCommand((long)_timer.TotalMilliseconds));
        _timer += Period;
        ScheduleNextRun();
    }

    public override bool Cancel() => End(rules.EndsWhenCancelled ? EndCommand : null);
}
