using System.Collections;

namespace Framework.Async;

/// <summary>What the tasks that report progress add: hooks that hear of it.</summary>
public abstract class HookedProgressTask<TSelf, TPromise, TProgress>
    : HookedTask<TSelf, TPromise>,
        IProgressResult<TProgress>
    where TPromise : ProgressResult<TProgress>
{
    private Action<TProgress>? _progressCallbackOnMainThread;
    private Action<TProgress>? _progressCallbackOnWorkerThread;

    private protected HookedProgressTask(TPromise promise, Action<TPromise> work)
        : base(promise, work) => promise.Callbackable().OnProgressCallback(progress => OnProgressChanged(progress));

    public virtual TProgress Progress => Promise.Progress;

    /// <inheritdoc cref="IProgressTask{TProgress}.OnProgressUpdate"/>
    public TSelf OnProgressUpdate(Action<TProgress> callback, bool runOnMainThread = true)
    {
        if (runOnMainThread)
            _progressCallbackOnMainThread += callback;
        else
            _progressCallbackOnWorkerThread += callback;
        return Self;
    }

    public new virtual IProgressCallbackable<TProgress> Callbackable() => Promise.Callbackable();

    protected virtual IEnumerator DoUpdateProgressOnMainThread()
    {
        Action tell = () => _progressCallbackOnMainThread?.Invoke(Progress);
        while (!Promise.IsDone)
        {
            Outcome.WarnOfFailure(tell);
            yield return null;
        }
    }

    protected virtual void OnProgressChanged(TProgress progress)
    {
        if (!Promise.IsDone && _progressCallbackOnWorkerThread is { } hooks)
            Outcome.WarnOfFailure(() => hooks(progress));
    }

    private protected override void Prepare()
    {
        base.Prepare();
        if (_progressCallbackOnMainThread is not null)
            Executors.RunOnCoroutineNoReturn(DoUpdateProgressOnMainThread());
    }
}
