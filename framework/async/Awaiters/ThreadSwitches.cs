namespace Framework.Async;

/// <summary>Awaited to go on on the main thread. A routine is there already, so it is not held.</summary>
public sealed class WaitForMainThread : CustomWait
{
    public static readonly WaitForMainThread Default = new();

    public override bool IsHolding => false;
}

/// <summary>Awaited to go on on a pool thread.</summary>
public sealed class WaitForBackgroundThread
{
    public static readonly WaitForBackgroundThread Default = new();
}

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
