/*
 * Supplies the awaiter that the compiler asks for when one of these objects is awaited. Results
 * and loads get an awaiter built around them. Routines and waits go through RunOnCoroutine, which
 * hands a fresh awaiter to Run; Run starts the routine and completes the awaiter when the routine
 * throws or ends. The thread switches need no routine.
 */
using System.Collections;

namespace Framework.Async;

/// <summary>Makes results, loads, routines, waits and thread switches awaitable.</summary>
public static class CoroutineAwaiterExtensions
{
    public static AsyncResultAwaiter<IAsyncResult> GetAwaiter(this IAsyncResult result) => new(result);

    public static AsyncResultAwaiter<IAsyncResult<TResult>, TResult> GetAwaiter<TResult>(
        this IAsyncResult<TResult> result
    ) => new(result);

    public static AsyncOperationAwaiter GetAwaiter(this LoadOperation operation) => new(operation);

    public static AsyncOperationAwaiter<LoadOperation<T>, T?> GetAwaiter<T>(this LoadOperation<T> operation)
        where T : class => new(operation, static done => done.Result);

    public static CoroutineAwaiter GetAwaiter(this IEnumerator routine) => RunOnCoroutine(routine);

    public static CoroutineAwaiter GetAwaiter(this Wait instruction) => RunOnCoroutine(DoYieldInstruction(instruction));

    public static CoroutineAwaiter<T> GetAwaiter<T>(this T target)
        where T : CustomWait => RunOnCoroutine(DoYieldInstruction(target), () => target);

    /// <summary>
    /// The generic overload for CustomWait fits this type equally well; C# prefers the non-generic
    /// one, so awaiting it switches threads instead of running a routine.
    /// </summary>
    public static CoroutineAwaiter GetAwaiter(this WaitForMainThread _)
    {
        var awaiter = new CoroutineAwaiter { ResumesOnMainThread = true };
        // On the main thread the action runs at once, so the await does not suspend; from another
        // thread it is queued, and the function resumes on the main thread.
        Executors.RunOnMainThread(() => awaiter.SetResult(exception: null));
        return awaiter;
    }

    public static BackgroundThreadAwaiter GetAwaiter(this WaitForBackgroundThread _) => default;

    /// <summary>Runs the routine on the main thread, where the awaiter resumes when it has ended or thrown.</summary>
    public static CoroutineAwaiter RunOnCoroutine(IEnumerator routine)
    {
        var awaiter = new CoroutineAwaiter { ResumesOnMainThread = true };
        Run(routine, awaiter, () => awaiter.SetResult(exception: null));
        return awaiter;
    }

    /// <inheritdoc cref="RunOnCoroutine(IEnumerator)"/>
    /// <param name="getter">Reads the awaiter's value when the routine has ended.</param>
    public static CoroutineAwaiter<TResult> RunOnCoroutine<TResult>(IEnumerator routine, Func<TResult> getter)
    {
        var awaiter = new CoroutineAwaiter<TResult> { ResumesOnMainThread = true };
        Run(routine, awaiter, () => awaiter.SetResult(getter(), exception: null));
        return awaiter;
    }

    /// <summary>A routine that yields the wait once.</summary>
    public static IEnumerator DoYieldInstruction(Wait instruction)
    {
        yield return instruction;
    }

    private static void Run(IEnumerator routine, CoroutineAwaiter awaiter, Action succeed)
    {
        var wrapper = InterceptableEnumerator.Around(routine);
        wrapper.RegisterCatchBlock(awaiter.SetResult);
        wrapper.RegisterFinallyBlock(Finish);
        Executors.RunOnCoroutineNoReturn(wrapper);

        void Finish()
        {
            try
            {
                // After a throw the catch block has already completed the awaiter, so the getter
                // is not run for a routine that failed.
                if (!awaiter.IsCompleted)
                    succeed();
            }
            catch (Exception exception)
            {
                // A getter that throws would otherwise leave the awaiter pending and its function
                // suspended; on a completed awaiter this call changes nothing.
                awaiter.SetResult(exception);
            }
        }
    }
}
