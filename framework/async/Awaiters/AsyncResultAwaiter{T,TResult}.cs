namespace Framework.Async;

/// <summary>Awaits the value of a result, and resumes on the thread that completes it.</summary>
public readonly struct AsyncResultAwaiter<T, TResult>(T asyncResult) : IAwaiter<TResult?>
    where T : IAsyncResult<TResult>
{
    private readonly T _asyncResult = asyncResult ?? throw new ArgumentNullException(nameof(asyncResult));

    public bool IsCompleted => _asyncResult.IsDone;

    public TResult? GetResult()
    {
        Outcome.ThrowUnlessSucceeded(IsCompleted, _asyncResult.Exception);
        return _asyncResult.Result;
    }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);

        // On the typed list, so that the function goes on after the callbacks that were handed the value before it.
        if (_asyncResult is IEndsAfterItsResult)
            _asyncResult.WhenDone(continuation);
        else
            _asyncResult.Callbackable().OnCallback(_ => continuation());
    }
}
