using System.Collections;

namespace Framework.Async;

/// <summary>Background work with hooks, which ends without a value.</summary>
public class AsyncTask : HookedTask<IAsyncTask, AsyncResult>, IAsyncTask
{
    public AsyncTask(Action task, bool runOnMainThread = false)
        : base(new(), TaskWork.Callback(task, runOnMainThread)) { }

    /// <param name="task">Completes the promise, now or later.</param>
    /// <param name="cancelable">Holds only for work that is not on the main thread.</param>
    public AsyncTask(Action<IPromise> task, bool runOnMainThread = false, bool cancelable = false)
        : base(new(cancelable && !runOnMainThread), TaskWork.Promise<AsyncResult>(task, runOnMainThread)) { }

    public AsyncTask(IEnumerator task, bool cancelable = false)
        : base(new(cancelable), TaskWork.Routine(task)) { }

    public IAsyncTask OnPostExecute(Action callback, bool runOnMainThread = true) =>
        AddPostHook(callback, runOnMainThread);
}
