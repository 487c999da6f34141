using System.Collections;

namespace Framework.Async;

/// <summary>Background work with hooks, which ends with a value.</summary>
public class AsyncTask<TResult> : HookedTask<IAsyncTask<TResult>, AsyncResult<TResult>>, IAsyncTask<TResult>
{
    public AsyncTask(Func<TResult> task, bool runOnMainThread = false)
        : base(new(), TaskWork.Function(task, runOnMainThread)) { }

    /// <inheritdoc cref="AsyncTask(Action{IPromise}, bool, bool)"/>
    public AsyncTask(Action<IPromise<TResult>> task, bool runOnMainThread = false, bool cancelable = false)
        : base(new(cancelable && !runOnMainThread), TaskWork.Promise<AsyncResult<TResult>>(task, runOnMainThread)) { }

    public AsyncTask(Func<IPromise<TResult>, IEnumerator> task, bool cancelable = false)
        : base(new(cancelable), TaskWork.Routine<AsyncResult<TResult>>(task)) { }

    public new virtual TResult? Result => Promise.Result;

    public IAsyncTask<TResult> OnPostExecute(Action<TResult?> callback, bool runOnMainThread = true) =>
        AddPostHook(() => callback(Result), runOnMainThread);

    public new virtual ICallbackable<TResult> Callbackable() => Promise.Callbackable();

    public new virtual ISynchronizable<TResult> Synchronized() => Promise.Synchronized();
}
