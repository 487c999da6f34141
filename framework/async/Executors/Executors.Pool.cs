/*
 * Queues work on the .NET thread pool and hands back its result object without waiting. Each
 * overload creates the kind of result it returns and adapts its callback for DoRunAsync, which
 * runs it under the promise's Guard.
 */
namespace Framework.Async;

// Work on pool threads. A callback that takes a promise and leaves it pending completes it without a value.
public static partial class Executors
{
    public static IAsyncResult RunAsync(Action action) => DoRunAsync(new AsyncResult(), _ => action());

    public static IAsyncResult<TResult> RunAsync<TResult>(Func<TResult> func) =>
        DoRunAsync(new AsyncResult<TResult>(), promise => promise.SetResult(func()));

    public static IAsyncResult RunAsync(Action<IPromise> action) =>
        DoRunAsync(new AsyncResult(), promise => action(promise));

    public static IProgressResult<TProgress> RunAsync<TProgress>(Action<IProgressPromise<TProgress>> action) =>
        DoRunAsync(new ProgressResult<TProgress>(), promise => action(promise));

    public static IAsyncResult<TResult> RunAsync<TResult>(Action<IPromise<TResult>> action) =>
        DoRunAsync(new AsyncResult<TResult>(), promise => action(promise));

    public static IProgressResult<TProgress, TResult> RunAsync<TProgress, TResult>(
        Action<IProgressPromise<TProgress, TResult>> action
    ) => DoRunAsync(new ProgressResult<TProgress, TResult>(), promise => action(promise));

    private static TPromise DoRunAsync<TPromise>(TPromise promise, Action<TPromise> work)
        where TPromise : AsyncResult
    {
        // Read on the calling thread, so Run checks the hub that was current when the work was
        // queued.
        var state = hub.Value;
        ThreadPool.QueueUserWorkItem(_ => promise.Guard(Run));
        return promise;

        void Run()
        {
            // Checked when the work starts, not when it is queued: work that begins after the quit
            // throws here and its callback is not called.
            state.CheckDisposed();
            work(promise);
            promise.SetResult();
        }
    }
}
