namespace Framework.Async;

/// <summary>Completion callbacks, with progress callbacks that are dropped on completion.</summary>
internal abstract class ProgressCallbacks<TOwner, TProgress>(TOwner owner) : CompletionCallbacks<TOwner>(owner)
    where TOwner : IProgressResult<TProgress>
{
    private Action<TProgress>? _progressCallback;

    public void OnProgressCallback(Action<TProgress>? callback)
    {
        if (callback is null)
            return;

        lock (Gate)
        {
            if (Owner.IsDone)
                CallEach(callback, Owner.Progress);
            else
                _progressCallback += callback;
        }
    }

    public void RaiseOnProgressCallback(TProgress progress)
    {
        lock (Gate)
            CallEach(_progressCallback, progress);
    }

    public override void RaiseOnCallback()
    {
        lock (Gate)
        {
            base.RaiseOnCallback();
            _progressCallback = null;
        }
    }
}

internal sealed class ProgressCallbackable<TProgress>(IProgressResult<TProgress> result)
    : ProgressCallbacks<IProgressResult<TProgress>, TProgress>(result),
        IProgressCallbackable<TProgress>;

internal sealed class ProgressCallbackable<TProgress, TResult>(IProgressResult<TProgress, TResult> result)
    : ProgressCallbacks<IProgressResult<TProgress, TResult>, TProgress>(result),
        IProgressCallbackable<TProgress, TResult>;
