namespace Framework.Async;

/// <summary>What every task with hooks shares: one run on a pool thread, and a result that the task stands for.</summary>
/// <typeparam name="TSelf">The interface that the task's calls chain through.</typeparam>
/// <typeparam name="TPromise">The kind of result that the work completes.</typeparam>
public abstract class HookedTask<TSelf, TPromise> : IHookedTask<TSelf>, IEndsAfterItsResult
    where TPromise : AsyncResult
{
    private readonly Action<TPromise> work;
    private readonly AsyncResult end = new();
    private readonly TaskHooks preHooks = new();
    private readonly TaskHooks postHooks = new();
    private readonly TaskHooks errorHooks = new();
    private readonly TaskHooks finishHooks = new();
    private volatile Stage stage;

    private protected HookedTask(TPromise promise, Action<TPromise> work)
    {
        (Promise, this.work) = (promise, work);
        // Cancelled before its start, a task has no worker to end it.
        promise.WhenDone(() => EndFrom(Stage.Created));
    }

    private enum Stage
    {
        Created,
        Running,
        Ended,
    }

    public virtual object? Result => Promise.Result;

    public virtual Exception? Exception => Promise.Exception;

    /// <summary>True only after the finish hooks, which is also when awaiting the task goes on.</summary>
    public virtual bool IsDone => stage == Stage.Ended;

    public virtual bool IsCancelled => Promise.IsCancelled;

    IAsyncResult IEndsAfterItsResult.End => end;

    private protected TPromise Promise { get; }

    private protected TSelf Self => (TSelf)(object)this;

    public TSelf OnPreExecute(Action callback, bool runOnMainThread = true) =>
        AddHook(preHooks, callback, runOnMainThread);

    public TSelf OnError(Action<Exception> callback, bool runOnMainThread = true) =>
        AddHook(errorHooks, () => callback(Exception!), runOnMainThread);

    public TSelf OnFinish(Action callback, bool runOnMainThread = true) =>
        AddHook(finishHooks, callback, runOnMainThread);

    public TSelf Start(int delay)
    {
        if (delay <= 0)
            return Start();

        _ = Task.Delay(TimeSpan.FromMilliseconds(delay), Time.WallClock)
            .ContinueWith(_ => TryStart(), TaskScheduler.Default);
        return Self;
    }

    public TSelf Start()
    {
        if (!TryStart())
            Log.Warning(IsDone ? "The task has been done!" : "The task is running!");
        return Self;
    }

    public virtual bool Cancel() => Promise.Cancel();

    public virtual ICallbackable Callbackable() => Promise.Callbackable();

    public virtual ISynchronizable Synchronized() => Promise.Synchronized();

    public virtual object WaitForDone() => Executors.WaitWhile(() => !IsDone);

    /// <summary>What the worker does: the work, between its hooks.</summary>
    protected virtual Action WrapAction(Action action) =>
        () =>
        {
            Outcome.WarnOfFailure(() => preHooks.OnWorker?.Invoke());
            Promise.Guard(Promise.IsCancellationRequested ? Promise.SetCancelled : action);
            (Exception is null ? postHooks : errorHooks).Run();
            finishHooks.Run();
        };

    /// <summary>Runs on the thread that starts the task, before the worker is asked for.</summary>
    private protected virtual void Prepare() => preHooks.RunOnMainThread();

    private protected TSelf AddPostHook(Action hook, bool runOnMainThread) => AddHook(postHooks, hook, runOnMainThread);

    private TSelf AddHook(TaskHooks hooks, Action hook, bool runOnMainThread)
    {
        hooks.Add(hook, runOnMainThread);
        return Self;
    }

    private bool TryStart()
    {
        if (!TryMove(Stage.Created, Stage.Running))
            return false;

        Outcome.WarnOfFailure(Prepare);
        var run = Executors.RunAsync(WrapAction(() => work(Promise)));
        // After the quit the pool refuses the work, and that refusal is the task's outcome.
        run.PassFailureTo(Promise);
        run.WhenDone(() => EndFrom(Stage.Running));
        return true;
    }

    private void EndFrom(Stage expected)
    {
        if (TryMove(expected, Stage.Ended))
            end.SetResult();
    }

    private bool TryMove(Stage from, Stage to) => Interlocked.CompareExchange(ref stage, to, from) == from;
}
