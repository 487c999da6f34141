namespace Framework.Async;

/// <summary>Callbacks that each run exactly once when their result is done, and cannot harm one another.</summary>
/// <remarks>
/// They run in the turn that the result's lists share (<see cref="CallbackTurn"/>): those registered while the result
/// is pending when the list is raised, and one registered on a done result in its own turn, at once unless another
/// thread is running the result's callbacks.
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

        // Only this one: those that wait for the raise keep their place behind the lists raised before this one.
        Turn.Run(() => Call(callback, Owner));
    }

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

        if (waiting is not null)
            Turn.Run(() => CallEach(waiting, Owner));
    }

    /// <summary>Called under <see cref="Gate"/> when the list is raised.</summary>
    protected virtual void OnRaised() { }

    protected void CallEach<T>(Action<T> list, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(list))
            Call(callback, argument);
    }

    /// <summary>Calls back; what the callback throws is logged, and goes no further.</summary>
    protected void Call<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error($"Class[{GetType()}] callback exception.Error:{Describe(exception)}");
        }
    }

    /// <summary>The exception's text, or, when making that text fails too, its type.</summary>
    private static string Describe(Exception exception)
    {
        try
        {
            return exception.ToString();
        }
        catch (Exception unprintable)
        {
            return $"{exception.GetType()}, whose text could not be made: {unprintable.GetType()}";
        }
    }
}

internal sealed class Callbackable(IAsyncResult result, CallbackTurn turn)
    : CompletionCallbacks<IAsyncResult>(result, turn),
        ICallbackable;

internal sealed class Callbackable<TResult>(IAsyncResult<TResult> result, CallbackTurn turn)
    : CompletionCallbacks<IAsyncResult<TResult>>(result, turn),
        ICallbackable<TResult>;
