using System.Collections;

namespace Framework.Async;

/// <summary>Work on the main thread that runs from birth, and can be awaited, continued and combined.</summary>
/// <remarks>Making one never throws: whatever goes wrong becomes its <see cref="Exception"/>.</remarks>
public partial class CoroutineTask(AsyncResult asyncResult)
{
    private readonly AsyncResult result = asyncResult;

    public CoroutineTask(Action action)
        : this(new AsyncResult()) => Executors.RunOnMainThread(action, result);

    public CoroutineTask(Action<object?> action, object? state)
        : this(() => action(state)) { }

    public CoroutineTask(IEnumerator routine)
        : this(new AsyncResult(cancelable: true)) => result.Guard(() => RunFor(result, routine));

    public bool IsDone => result.IsDone;

    public bool IsCompleted => IsDone && Exception is null;

    public bool IsCancelled => IsDone && result.IsCancelled;

    public bool IsFaulted => IsDone && !result.IsCancelled && Exception is not null;

    public Exception? Exception => result.Exception;

    public static CoroutineTask Run(Action action) => new(action);

    public static CoroutineTask Run(Action<object?> action, object? state) => new(action, state);

    public static CoroutineTask Run(IEnumerator routine) => new(routine);

    public static CoroutineTask<TResult> Run<TResult>(Func<TResult> function) => new(function);

    public static CoroutineTask<TResult> Run<TResult>(Func<IPromise<TResult>, IEnumerator> function) => new(function);

    /// <summary>Completes after a length of real time.</summary>
    public static CoroutineTask Delay(float secondsDelay) =>
        new(CoroutineAwaiterExtensions.DoYieldInstruction(Wait.RealSeconds(secondsDelay)));

    /// <inheritdoc cref="Delay(float)"/>
    public static CoroutineTask Delay(int millisecondsDelay) => Delay(TimeSpan.FromMilliseconds(millisecondsDelay));

    /// <inheritdoc cref="Delay(float)"/>
    public static CoroutineTask Delay(TimeSpan delay) => Delay((float)delay.TotalSeconds);

    /// <inheritdoc cref="IAsyncResult.WaitForDone"/>
    public object WaitForDone() => result.WaitForDone();

    public virtual IAwaiter GetAwaiter() => result.GetAwaiter();

    private protected static void RunFor(IPromise promise, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Executors.RunOnCoroutine(routine, promise);
    }
}
