/*
 * Awaits an IAsyncResult for its completion alone and yields no value; the result itself holds the
 * state, the exception and the waiting continuation.
 */
namespace Framework.Async;

/// <summary>Awaits a result, and resumes on the thread that completes it.</summary>
public readonly struct AsyncResultAwaiter<T>(T asyncResult) : IAwaiter
    where T : IAsyncResult
{
    private readonly T _asyncResult = asyncResult ?? throw new ArgumentNullException(nameof(asyncResult));

    /// <summary>
    /// When this is true, await goes straight to GetResult and registers no continuation.
    /// </summary>
    public bool IsCompleted => _asyncResult.IsDone;

    public void GetResult() => Outcome.ThrowUnlessSucceeded(IsCompleted, _asyncResult.Exception);

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        _asyncResult.WhenDone(continuation);
    }
}
