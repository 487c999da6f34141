using System.Collections;

namespace Framework.Async;

// Routines on the executor's object. Each starts at once on the main thread, and at the next step from any other.
public static partial class Executors
{
    /// <summary>Runs a routine for a result that completes when it ends, fails when it throws, and can stop it.</summary>
    public static IAsyncResult RunOnCoroutine(IEnumerator routine) =>
        DoRunOnCoroutine(new CoroutineResult(), _ => routine);

    public static IAsyncResult RunOnCoroutine(Func<IPromise, IEnumerator> func) =>
        DoRunOnCoroutine(new CoroutineResult(), promise => func(promise));

    /// <summary>Runs a routine that must give its promise a value before it ends.</summary>
    public static IAsyncResult<TResult> RunOnCoroutine<TResult>(Func<IPromise<TResult>, IEnumerator> func) =>
        DoRunOnCoroutine(new CoroutineResult<TResult>(), promise => func(promise));

    public static IProgressResult<TProgress> RunOnCoroutine<TProgress>(
        Func<IProgressPromise<TProgress>, IEnumerator> func
    ) => DoRunOnCoroutine(new CoroutineProgressResult<TProgress>(), promise => func(promise));

    public static IProgressResult<TProgress, TResult> RunOnCoroutine<TProgress, TResult>(
        Func<IProgressPromise<TProgress, TResult>, IEnumerator> func
    ) => DoRunOnCoroutine(new CoroutineProgressResult<TProgress, TResult>(), promise => func(promise));

    /// <summary>Runs a routine for the caller's own promise; a request to cancel ends it at its next step.</summary>
    public static void RunOnCoroutine(IEnumerator routine, IPromise promise)
    {
        if (Disposed)
            promise.SetException(DisposedError());
        else if (IsMainThread)
            ExecutorFor(promise)?.StartRoutine(WrapEnumerator(routine, promise));
        else
        {
            var wrapped = WrapEnumerator(routine, promise);
            if (!TryQueue(wrapped, promise))
                promise.SetException(Disposed ? DisposedError() : NoExecutor());
        }
    }

    public static void RunOnCoroutineNoReturn(IEnumerator routine)
    {
        if (Disposed)
            return;

        if (!IsMainThread)
            TryQueue(routine, promise: null);
        else
            Executor?.StartRoutine(routine);
    }

    /// <summary>Starts a routine and gives its handle, for which another thread blocks; null without an executor.</summary>
    public static Routine? RunOnCoroutineReturn(IEnumerator routine)
    {
        ComeIfExpectedHere();
        if (Disposed)
            return null;

        if (IsMainThread)
            return Executor?.StartRoutine(routine);

        var started = new AsyncResult<Routine>();
        bool queued = TryQueue(
            () => started.Guard(() => started.SetResult((Executor ?? throw NoExecutor()).StartRoutine(routine))),
            started
        );
        return queued ? started.Synchronized().WaitForResult() : null;
    }

    public static void StopCoroutine(Routine? handle)
    {
        if (Executor is not { } executor)
            return;

        if (IsMainThread)
            handle?.Stop();
        else
            executor.Stop(handle);
    }

    private static TPromise DoRunOnCoroutine<TPromise>(TPromise promise, Func<TPromise, IEnumerator> func)
        where TPromise : ICoroutinePromise
    {
        var routine = func(promise);
        RunOnMainThreadFor(promise, () =>
        {
            if (ExecutorFor(promise) is { } executor)
                promise.AddCoroutine(executor.StartRoutine(WrapEnumerator(routine, promise)));
        });
        return promise;
    }

    private static InterceptableEnumerator WrapEnumerator(IEnumerator routine, IPromise promise)
    {
        if (promise is AsyncResult result)
            AbandonAtQuit(result);

        var wrapper = InterceptableEnumerator.Around(routine);
        wrapper.RegisterConditionBlock(() => !promise.IsCancellationRequested);
        wrapper.RegisterCatchBlock(exception =>
        {
            promise.SetException(exception);
            Log.Error(exception);
        });
        wrapper.RegisterFinallyBlock(() => CompleteAtEnd(promise));
        return wrapper;
    }

    private static void CompleteAtEnd(IPromise promise)
    {
        if (promise.IsDone)
            return;

        // Another thread may be between asking to cancel and completing the promise; the routine has not succeeded.
        if (promise.IsCancellationRequested)
            promise.SetCancelled();
        else if (promise.GetType().IsSubclassOfGenericTypeDefinition(typeof(IPromise<>)))
            promise.SetException("No value given the Result");
        else
            promise.SetResult();
    }
}
