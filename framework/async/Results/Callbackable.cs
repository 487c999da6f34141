namespace Framework.Async;

/// <summary>Callbacks that each run exactly once when their result is done, and cannot harm one another.</summary>
/// <remarks>
/// Callbacks run one at a time, in order of registration, and never under the lock: a callback may block, or register
/// on another result whose callbacks register on this one, from any thread. A thread that finds others running hands
/// its callback to them and goes on; otherwise it runs the callbacks that are due itself, before it returns.
/// </remarks>
internal abstract class CompletionCallbacks<TOwner>(TOwner owner)
    where TOwner : IAsyncResult
{
    private readonly Queue<Action> _due = new();
    private Action<TOwner>? _callback;
    private bool _running;

    protected TOwner Owner { get; } = owner;

    /// <summary>Guards the callbacks; never held while one runs.</summary>
    protected Lock Gate { get; } = new();

    /// <summary>Whether the result's completion has made the callbacks due. Read and written under <see cref="Gate"/>.</summary>
    protected bool IsRaised { get; private set; }

    public void OnCallback(Action<TOwner>? callback)
    {
        if (callback is null)
            return;

        // Asked outside the lock: a group that finds itself done may report its progress in answering.
        bool isDone = Owner.IsDone;
        lock (Gate)
        {
            if (!isDone && !IsRaised)
            {
                _callback += callback;
                return;
            }

            // Those registered earlier go first, even when the raise that takes them has not come yet.
            TakeWaiting();
            _due.Enqueue(() => CallEach(callback, Owner));
            if (!TakeTurn())
                return;
        }
        RunDue();
    }

    public void RaiseOnCallback()
    {
        lock (Gate)
        {
            IsRaised = true;
            TakeWaiting();
            if (!TakeTurn())
                return;
        }
        RunDue();
    }

    /// <summary>Runs work in turn with the callbacks, on this thread unless another is running them.</summary>
    protected void Schedule(Action work)
    {
        lock (Gate)
        {
            _due.Enqueue(work);
            if (!TakeTurn())
                return;
        }
        RunDue();
    }

    /// <summary>Called under <see cref="Gate"/> when the callbacks waiting for completion become due.</summary>
    protected virtual void OnCompleted() { }

    protected void CallEach<T>(Action<T>? list, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(list))
        {
            try
            {
                callback(argument);
            }
            catch (Exception exception)
            {
                Log.Error($"Class[{GetType()}] callback exception.Error:{exception}");
            }
        }
    }

    private void TakeWaiting()
    {
        if (_callback is { } waiting)
        {
            _callback = null;
            _due.Enqueue(() => CallEach(waiting, Owner));
        }
        OnCompleted();
    }

    /// <returns>Whether this thread is to run what is due. A callback that registers on its own list waits its turn.</returns>
    private bool TakeTurn()
    {
        if (_running || _due.Count == 0)
            return false;

        _running = true;
        return true;
    }

    private void RunDue()
    {
        while (true)
        {
            Action work;
            lock (Gate)
            {
                if (!_due.TryDequeue(out work!))
                {
                    _running = false;
                    return;
                }
            }
            work();
        }
    }
}

internal sealed class Callbackable(IAsyncResult result) : CompletionCallbacks<IAsyncResult>(result), ICallbackable;

internal sealed class Callbackable<TResult>(IAsyncResult<TResult> result)
    : CompletionCallbacks<IAsyncResult<TResult>>(result),
        ICallbackable<TResult>;
