namespace Framework.Async;

/// <summary>An awaiter that its producer completes, once, with a value.</summary>
public class CoroutineAwaiter<T> : CoroutineAwaiter, IAwaiter<T>
{
    private T? Result;

    public new T GetResult()
    {
        base.GetResult();
        return Result!;
    }

    /// <param name="exception">Null for success.</param>
    public void SetResult(T? result, Exception? exception) => Complete(exception, () => Result = result);
}
