/*
 * Gives the await of a load a value: completion and failure go through the untyped awaiter, and
 * the getter then draws the result from the operation.
 */
namespace Framework.Async;

/// <summary>Awaits what one of the engine's loads brings. Main thread only.</summary>
public readonly struct AsyncOperationAwaiter<T, TResult>(T asyncOperation, Func<T, TResult> getter) : IAwaiter<TResult>
    where T : LoadOperation
{
    /// <summary>
    /// Checked here because the untyped awaiter accepts its operation unchecked.
    /// </summary>
    private readonly T _asyncOperation = asyncOperation ?? throw new ArgumentNullException(nameof(asyncOperation));
    private readonly Func<T, TResult> _getter = getter ?? throw new ArgumentNullException(nameof(getter));

    public bool IsCompleted => _asyncOperation.IsDone;

    private AsyncOperationAwaiter Untyped => new(_asyncOperation);

    public TResult GetResult()
    {
        // Comes first, so that when it throws the getter is not run.
        Untyped.GetResult();
        return _getter(_asyncOperation);
    }

    public void OnCompleted(Action continuation) => Untyped.OnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => Untyped.UnsafeOnCompleted(continuation);
}
