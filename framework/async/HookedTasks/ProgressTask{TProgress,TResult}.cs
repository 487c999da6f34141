using System.Collections;

namespace Framework.Async;

/// <summary>Background work with hooks, which reports its progress and ends with a value.</summary>
public class ProgressTask<TProgress, TResult>
    : HookedProgressTask<IProgressTask<TProgress, TResult>, ProgressResult<TProgress, TResult>, TProgress>,
        IProgressTask<TProgress, TResult>
{
    /// <inheritdoc cref="AsyncTask(Action{IPromise}, bool, bool)"/>
    public ProgressTask(
        Action<IProgressPromise<TProgress, TResult>> task,
        bool runOnMainThread,
        bool cancelable = false
    )
        : base(
            new(cancelable && !runOnMainThread),
            TaskWork.Promise<ProgressResult<TProgress, TResult>>(task, runOnMainThread)
        ) { }

    public ProgressTask(Func<IProgressPromise<TProgress, TResult>, IEnumerator> task, bool cancelable = false)
        : base(new(cancelable), TaskWork.Routine<ProgressResult<TProgress, TResult>>(task)) { }

    public new virtual TResult? Result => Promise.Result;

    public IProgressTask<TProgress, TResult> OnPostExecute(Action<TResult?> callback, bool runOnMainThread = true) =>
        AddPostHook(() => callback(Result), runOnMainThread);

    public new virtual IProgressCallbackable<TProgress, TResult> Callbackable() => Promise.Callbackable();

    public new virtual ISynchronizable<TResult> Synchronized() => Promise.Synchronized();

    ICallbackable<TResult> IAsyncResult<TResult>.Callbackable() => ((IAsyncResult<TResult>)Promise).Callbackable();
}
