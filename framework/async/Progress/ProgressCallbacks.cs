namespace Framework.Async;

/// <summary>Completion callbacks, with progress callbacks that are dropped on completion.</summary>
/// <remarks>Progress callbacks take their turn with the completion callbacks, and none starts once the result has completed.</remarks>
internal abstract class ProgressCallbacks<TOwner, TProgress>(TOwner owner, CallbackTurn turn)
    : CompletionCallbacks<TOwner>(owner, turn)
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
        Turn.RunNow(() => Call(callback, Owner.Progress));
    }

    public void RaiseOnProgressCallback(TProgress progress)
    {
        // Those registered when the progress is reported hear of it, unless the result completes before their turn.
        Action<TProgress>? listeners;
        lock (Gate)
            listeners = _progressCallback;
        if (listeners is null)
            return;

        Turn.Queue(() => CallWhilePending(listeners, progress));
        Turn.RunQueued();
    }

    protected override void OnRaised() => _progressCallback = null;

    private void CallWhilePending(Action<TProgress> listeners, TProgress progress)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(listeners))
        {
            // One of them may have completed the result, and the completion callbacks have run nested in it.
            if (Turn.IsOver)
                return;
            Call(callback, progress);
        }
    }
}
