namespace Framework.Async;

/// <summary>Awaits a result, and resumes on the thread that completes it.</summary>
public readonly struct AsyncResultAwaiter<T>(T asyncResult) : IAwaiter
    where T : IAsyncResult
{
    private readonly T result = asyncResult ?? throw new ArgumentNullException(nameof(asyncResult));

    public bool IsCompleted => result.IsDone;

    public void GetResult() => Outcome.ThrowUnlessSucceeded(IsCompleted, result.Exception);

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        result.WhenDone(continuation);
    }
}

/// <summary>Awaits the value of a result, and resumes on the thread that completes it.</summary>
public readonly struct AsyncResultAwaiter<T, TResult>(T asyncResult) : IAwaiter<TResult?>
    where T : IAsyncResult<TResult>
{
    private readonly T result = asyncResult ?? throw new ArgumentNullException(nameof(asyncResult));

    public bool IsCompleted => result.IsDone;

    public TResult? GetResult()
    {
        Outcome.ThrowUnlessSucceeded(IsCompleted, result.Exception);
        return result.Result;
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);

        // On the typed list, so that the function goes on after the callbacks that were handed the value before it.
        if (result is IEndsAfterItsResult)
            result.WhenDone(continuation);
        else
            result.Callbackable().OnCallback(_ => continuation());
    }
}
