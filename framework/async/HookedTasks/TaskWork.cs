using System.Collections;

namespace Framework.Async;

/// <summary>The forms of a task's work, each as what the worker does to bring the task's result to its end.</summary>
internal static class TaskWork
{
    public static Action<AsyncResult> Callback(Action task, bool runOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(task);
        return result =>
        {
            Call(task, runOnMainThread);
            result.SetResult();
        };
    }

    public static Action<AsyncResult<TResult>> Function<TResult>(Func<TResult> task, bool runOnMainThread)
    {
        ArgumentNullException.ThrowIfNull(task);
        return result => result.SetResult(runOnMainThread ? Executors.RunOnMainThread(task) : task());
    }

    public static Action<TPromise> Promise<TPromise>(Action<TPromise> task, bool runOnMainThread)
        where TPromise : AsyncResult
    {
        ArgumentNullException.ThrowIfNull(task);
        return promise =>
        {
            Call(() => task(promise), runOnMainThread);
            Executors.AbandonAtQuit(promise);
            promise.Synchronized().WaitForDone();
        };
    }

    public static Action<AsyncResult> Routine(IEnumerator task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return Routine<AsyncResult>(_ => task);
    }

    public static Action<TPromise> Routine<TPromise>(Func<TPromise, IEnumerator> task)
        where TPromise : AsyncResult
    {
        ArgumentNullException.ThrowIfNull(task);
        return Promise<TPromise>(promise => Executors.RunOnCoroutine(task(promise), promise), runOnMainThread: false);
    }

    private static void Call(Action action, bool runOnMainThread)
    {
        if (runOnMainThread)
            Executors.RunOnMainThread(action, waitForExecution: true);
        else
            action();
    }
}
