namespace Framework.Async;

/// <summary>The hooks of one moment of a task, by the thread that runs them.</summary>
internal sealed class TaskHooks
{
    public Action? OnMainThread { get; private set; }

    public Action? OnWorker { get; private set; }

    public void Add(Action hook, bool runOnMainThread)
    {
        if (runOnMainThread)
            OnMainThread += hook;
        else
            OnWorker += hook;
    }

    /// <summary>Runs both kinds from the worker. A failure is logged, and skips the hooks behind it.</summary>
    public void Run() =>
        Outcome.WarnOfFailure(() =>
        {
            RunOnMainThread();
            OnWorker?.Invoke();
        });

    public void RunOnMainThread()
    {
        if (OnMainThread is { } hooks)
            Executors.RunOnMainThread(hooks, waitForExecution: true);
    }
}
