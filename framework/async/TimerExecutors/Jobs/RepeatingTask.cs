namespace Framework.Async;

/// <summary>A job whose runs fall whole periods after its first.</summary>
internal abstract class RepeatingTask : AsyncResult, IDelayTask
{
    private readonly JobQueue queue;
    private bool isEnding;

    protected RepeatingTask(JobQueue queue, TimeSpan firstDueAt, TimeSpan period)
        : base(cancelable: true)
    {
        // Without a period the job would be due again for ever, and its thread would do nothing else.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        (this.queue, DueAt, Period) = (queue, firstDueAt, period);
    }

    public TimeSpan DueAt { get; private set; }

    protected TimeSpan Period { get; }

    protected bool IsOver => IsDone || Volatile.Read(ref isEnding);

    public abstract void Run();

    public override bool Cancel() => End(lastCommand: null);

    /// <summary>Ends the job as cancelled, or with the failure of the command. Of callers that race, one does it.</summary>
    protected bool End(Action? lastCommand)
    {
        if (IsDone || Interlocked.Exchange(ref isEnding, true))
            return false;

        queue.Remove(this);
        if (lastCommand is not null)
            RunOrFail(lastCommand);
        base.Cancel();
        return true;
    }

    /// <summary>Queues the next run; a job whose executor has stopped meanwhile is cancelled instead.</summary>
    protected void ScheduleNextRun()
    {
        DueAt += Period;
        if (!IsOver && !queue.TryAdd(this))
            Cancel();
    }

    protected void RunOrFail(Action command)
    {
        try
        {
            command();
        }
        catch (Exception exception)
        {
            // Failed first, so that the job ends however the log fares.
            SetException(exception);
            Log.Warning(exception);
        }
    }
}
