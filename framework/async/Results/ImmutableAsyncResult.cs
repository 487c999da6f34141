namespace Framework.Async;

/// <summary>A result that is done from birth.</summary>
public sealed class ImmutableAsyncResult : AsyncResult
{
    public ImmutableAsyncResult() => SetResult();

    public ImmutableAsyncResult(object? result) => SetResult(result);

    public ImmutableAsyncResult(Exception exception) => SetException(exception);
}
