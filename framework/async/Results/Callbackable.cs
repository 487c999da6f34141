namespace Framework.Async;

/// <summary>Callbacks that each run exactly once when their result is done, and cannot harm one another.</summary>
internal abstract class CompletionCallbacks<TOwner>(TOwner owner)
    where TOwner : IAsyncResult
{
    private Action<TOwner>? _callback;

    protected TOwner Owner { get; } = owner;

    /// <summary>Held while callbacks run, so a registration falls wholly before or wholly after a raise.</summary>
    protected Lock Gate { get; } = new();

    public void OnCallback(Action<TOwner>? callback)
    {
        if (callback is null)
            return;

        lock (Gate)
        {
            if (Owner.IsDone)
                CallEach(callback, Owner);
            else
                _callback += callback;
        }
    }

    public virtual void RaiseOnCallback()
    {
        lock (Gate)
            CallEach(Interlocked.Exchange(ref _callback, null), Owner);
    }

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
}

internal sealed class Callbackable(IAsyncResult result) : CompletionCallbacks<IAsyncResult>(result), ICallbackable;

internal sealed class Callbackable<TResult>(IAsyncResult<TResult> result)
    : CompletionCallbacks<IAsyncResult<TResult>>(result),
        ICallbackable<TResult>;
