namespace Framework.Async;

/// <summary>Callbacks that each run exactly once when their result is done, and cannot harm one another.</summary>
/// <remarks>
/// They run in the turn that the result's lists share (<see cref="CallbackTurn"/>): those registered while the result
/// is pending are queued there when it completes, and one registered on a done result runs before its registration
/// returns, on the registering thread.
/// </remarks>
internal abstract class CompletionCallbacks<TOwner>(TOwner owner, CallbackTurn turn)
    where TOwner : IAsyncResult
{
    private Action<TOwner>? _callback;

    protected TOwner Owner { get; } = owner;

    protected CallbackTurn Turn { get; } = turn;

    /// <summary>Guards the registered callbacks; never held while one runs.</summary>
    protected Lock Gate { get; } = new();

    /// <summary>Whether the list has been raised, so that nothing waits on it any more. Read and written under <see cref="Gate"/>.</summary>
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
        }

        Turn.RunNow(() => Call(callback, Owner));
    }

    /// <summary>Queues the callbacks that waited, one by one, for the turn that the completion runs next.</summary>
    public void RaiseOnCallback()
    {
        Action<TOwner>? waiting;
        lock (Gate)
        {
            IsRaised = true;
            waiting = _callback;
            _callback = null;
            OnRaised();
        }

        foreach (var callback in Delegate.EnumerateInvocationList(waiting))
            Turn.Queue(() => Call(callback, Owner));
    }

    /// <summary>Called under <see cref="Gate"/> when the list is raised.</summary>
    protected virtual void OnRaised() { }

    /// <summary>Calls back; what the callback throws is logged, and goes no further.</summary>
    protected void Call<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"Class[{GetType()}] callback exception.Error:{Log.Describe(exception)}");
        }
    }
}
