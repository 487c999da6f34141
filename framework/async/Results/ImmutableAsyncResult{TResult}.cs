namespace Framework.Async;

/// <summary>A result with a value that is done from birth.</summary>
public sealed class ImmutableAsyncResult<TResult> : AsyncResult<TResult>
{
    public ImmutableAsyncResult() => SetResult();

    public ImmutableAsyncResult(TResult? result) => SetResult(result);

    public ImmutableAsyncResult(Exception exception) => SetException(exception);
}
