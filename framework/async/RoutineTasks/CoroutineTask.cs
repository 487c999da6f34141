/*
 * Presents an AsyncResult as a task: the state, the exception and the awaiter are all read from
 * that result. The constructors create the result and hand it to Executors along with the work, so
 * there is no separate start; Run and Delay are shorthands for them. RunFor ties a routine to a
 * promise, for this class, the generic task and the continuations alike.
 */
using System.Collections;

namespace Framework.Async;

/// <summary>Work on the main thread that runs from birth, and can be awaited, continued and combined.</summary>
/// <remarks>Making one never throws: whatever goes wrong becomes its <see cref="Exception"/>.</remarks>
public partial class CoroutineTask(AsyncResult asyncResult)
{
    private readonly AsyncResult _asyncResult = asyncResult;

    public CoroutineTask(Action action)
        : this(new AsyncResult()) => Executors.RunOnMainThread(action, _asyncResult);

    public CoroutineTask(Action<object?> action, object? state)
        : this(() => action(state)) { }

    /// <summary>
    /// The routine is started inside Guard, so that the exception RunFor throws for a null routine
    /// ends up in the task and not with the caller.
    /// </summary>
    public CoroutineTask(IEnumerator routine)
        : this(new AsyncResult(cancelable: true)) => _asyncResult.Guard(() => RunFor(_asyncResult, routine));

    public bool IsDone => _asyncResult.IsDone;

    public bool IsCompleted => IsDone && Exception is null;

    public bool IsCancelled => IsDone && _asyncResult.IsCancelled;

    /// <summary>
    /// Cancellation is ruled out first, so a cancelled result that carries an exception does not
    /// count as a fault.
    /// </summary>
    public bool IsFaulted => IsDone && !_asyncResult.IsCancelled && Exception is not null;

    public Exception? Exception => _asyncResult.Exception;

    public static CoroutineTask Run(Action action) => new(action);

    public static CoroutineTask Run(Action<object?> action, object? state) => new(action, state);

    public static CoroutineTask Run(IEnumerator routine) => new(routine);

    public static CoroutineTask<TResult> Run<TResult>(Func<TResult> function) => new(function);

    public static CoroutineTask<TResult> Run<TResult>(Func<IPromise<TResult>, IEnumerator> function) => new(function);

    /// <summary>Completes after a length of real time.</summary>
    public static CoroutineTask Delay(float secondsDelay) => new(DoDelay(secondsDelay));

    /// <inheritdoc cref="Delay(float)"/>
    public static CoroutineTask Delay(int millisecondsDelay) => Delay(TimeSpan.FromMilliseconds(millisecondsDelay));

    /// <inheritdoc cref="Delay(float)"/>
    public static CoroutineTask Delay(TimeSpan delay) => Delay((float)delay.TotalSeconds);

    /// <inheritdoc cref="IAsyncResult.WaitForDone"/>
    public object WaitForDone() => _asyncResult.WaitForDone();

    /// <summary>
    /// The generic task hides this method with one whose awaiter yields the value, so the static
    /// type of the variable decides which is used.
    /// </summary>
    public virtual IAwaiter GetAwaiter() => _asyncResult.GetAwaiter();

    private protected static void RunFor(IPromise promise, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Executors.RunOnCoroutine(routine, promise);
    }

    private static IEnumerator DoDelay(float secondsDelay)
    {
        // Delay(1500) arrives here as 1.5 seconds; the routine ends, and completes the task, on
        // the step after this wait.
        yield return Wait.RealSeconds(secondsDelay);
    }
}
