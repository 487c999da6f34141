namespace Framework.Async;

/// <summary>Completion callbacks, with progress callbacks that are dropped on completion.</summary>
/// <remarks>Progress callbacks take their turn with the completion callbacks, so the two never run at once.</remarks>
internal abstract class ProgressCallbacks<TOwner, TProgress>(TOwner owner) : CompletionCallbacks<TOwner>(owner)
    where TOwner : IProgressResult<TProgress>
{
    private Action<TProgress>? _progressCallback;

    public void OnProgressCallback(Action<TProgress>? callback)
    {
        if (callback is null)
            return;

        bool isDone = Owner.IsDone;
        lock (Gate)
        {
            if (!isDone && !IsRaised)
            {
                _progressCallback += callback;
                return;
            }
        }
        Schedule(() => CallEach(callback, Owner.Progress));
    }

    public void RaiseOnProgressCallback(TProgress progress)
    {
        // Those registered when the progress is reported hear of it, even if the result completes before their turn.
        Action<TProgress>? listeners;
        lock (Gate)
            listeners = _progressCallback;
        if (listeners is not null)
            Schedule(() => CallEach(listeners, progress));
    }

    protected override void OnCompleted() => _progressCallback = null;
}

internal sealed class ProgressCallbackable<TProgress>(IProgressResult<TProgress> result)
    : ProgressCallbacks<IProgressResult<TProgress>, TProgress>(result),
        IProgressCallbackable<TProgress>;

internal sealed class ProgressCallbackable<TProgress, TResult>(IProgressResult<TProgress, TResult> result)
    : ProgressCallbacks<IProgressResult<TProgress, TResult>, TProgress>(result),
        IProgressCallbackable<TProgress, TResult>;
