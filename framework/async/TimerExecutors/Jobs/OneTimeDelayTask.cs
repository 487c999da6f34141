namespace Framework.Async;

/// <summary>A command that runs once. Whoever takes it out of the queue, to run or to cancel it, decides how it ends.</summary>
internal sealed class OneTimeDelayTask<TResult>(JobQueue queue, JobRules rules, TimeSpan dueAt, Func<TResult> command)
    : AsyncResult<TResult>(cancelable: true),
        IDelayTask
{
    public TimeSpan DueAt => dueAt;

    public void Run()
    {
        try
        {
            if (!IsDone)
                SetResult(command());
        }
        catch (Exception exception)
        {
            SetException(exception);
            rules.Note(exception);
        }
    }

    public override bool Cancel() => queue.Remove(this) && base.Cancel();
}
