namespace Framework.Async;

/// <summary>An awaiter that its producer completes, once.</summary>
public class CoroutineAwaiter : IAwaiter
{
    private readonly Lock Lock = new();
    private volatile bool Done;
    private Exception? Exception;
    private Action? Continuation;

    public bool IsCompleted => Done && (!ResumesOnMainThread || Executors.IsMainThread);

    /// <summary>
    /// The main thread may finish the work before another thread has begun to await it. With this set, that thread
    /// still suspends, and does not go on where it stands.
    /// </summary>
    internal bool ResumesOnMainThread { get; init; }

    public void GetResult() => Outcome.ThrowUnlessSucceeded(Done, Exception);

    /// <param name="exception">Null for success.</param>
    public void SetResult(Exception? exception) => Complete(exception, storeValue: null);

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        lock (Lock)
        {
            if (!Done)
                Continuation += continuation;
            else if (ResumesOnMainThread)
                Executors.RunOnMainThread(continuation);
            else
                continuation();
        }
    }

    private protected void Complete(Exception? exception, Action? storeValue)
    {
        lock (Lock)
        {
            if (Done)
                return;

            storeValue?.Invoke();
            Exception = exception;
            Done = true;
            try
            {
                Interlocked.Exchange(ref Continuation, null)?.Invoke();
            }
            catch (Exception)
            {
                // An awaiting function reports its own failures; none is the producer's concern.
            }
        }
    }
}
