/*
 * Adapts a LoadOperation to await: a finished load continues at once, any other resumes through
 * the callback left with WhenDone.
 */
namespace Framework.Async;

/// <summary>Awaits one of the engine's loads. Main thread only.</summary>
public readonly struct AsyncOperationAwaiter(LoadOperation asyncOperation) : IAwaiter
{
    public bool IsCompleted => asyncOperation.IsDone;

    public void GetResult() => Outcome.ThrowUnlessSucceeded(IsCompleted, asyncOperation.Failure);

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        // A null is refused before anything is registered.
        ArgumentNullException.ThrowIfNull(continuation);
        asyncOperation.WhenDone(continuation);
    }
}
