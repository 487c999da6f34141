using System.Collections;

namespace Framework.Async;

/// <summary>Background work with hooks, which reports its progress.</summary>
public class ProgressTask<TProgress>
    : HookedProgressTask<IProgressTask<TProgress>, ProgressResult<TProgress>, TProgress>,
        IProgressTask<TProgress>
{
    /// <inheritdoc cref="AsyncTask(Action{IPromise}, bool, bool)"/>
    public ProgressTask(Action<IProgressPromise<TProgress>> task, bool runOnMainThread = false, bool cancelable = false)
        : base(new(cancelable && !runOnMainThread), TaskWork.Promise<ProgressResult<TProgress>>(task, runOnMainThread))
    { }

    public ProgressTask(Func<IProgressPromise<TProgress>, IEnumerator> task, bool cancelable = false)
        : base(new(cancelable), TaskWork.Routine<ProgressResult<TProgress>>(task)) { }

    public IProgressTask<TProgress> OnPostExecute(Action callback, bool runOnMainThread = true) =>
        AddPostHook(callback, runOnMainThread);
}
