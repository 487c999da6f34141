namespace Framework.Async;

/// <summary>Always suspends, and only then asks for a pool thread, so the function cannot go on where it stands.</summary>
public readonly struct BackgroundThreadAwaiter : IAwaiter
{
    public bool IsCompleted => false;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        Executors.RunAsync(continuation);
    }
}
