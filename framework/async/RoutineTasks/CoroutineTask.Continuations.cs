/*
 * Chains further work onto a task. Each ContinueWith overload wraps its delegate or routine in a
 * begin callback, which Continue passes to Follow together with a new cancellable promise. The
 * caller gets a task around that promise at once. When this task ends, IsExecutable weighs its
 * ending against the options, and the promise is either handed to the callback or cancelled.
 */
using System.Collections;
using Options = Framework.Async.CoroutineTaskContinuationOptions;

namespace Framework.Async;

// Continuations. Each begins on the thread that ends this task, or at once when it has ended.
public partial class CoroutineTask
{
    public CoroutineTask ContinueWith(Action continuation, Options continuationOptions = Options.None) =>
        ContinueWith(_ => continuation(), continuationOptions);

    public CoroutineTask ContinueWith(Action<CoroutineTask> continuation, Options continuationOptions = Options.None) =>
        Continue(continuationOptions, next =>
        {
            // The promise is completed only after the delegate returns; a throw skips SetResult
            // and reaches the Guard in Follow.
            continuation(this);
            next.SetResult();
        });

    public CoroutineTask ContinueWith(IEnumerator continuation, Options continuationOptions = Options.None) =>
        Continue(continuationOptions, next => RunFor(next, continuation));

    public CoroutineTask ContinueWith(
        Func<CoroutineTask, IEnumerator> continuation,
        Options continuationOptions = Options.None
    ) => Continue(continuationOptions, next => RunFor(next, continuation(this)));

    public CoroutineTask<TResult> ContinueWith<TResult>(
        Func<CoroutineTask, TResult> continuation,
        Options continuationOptions = Options.None
    ) => Continue<TResult>(continuationOptions, next => next.SetResult(continuation(this)));

    public CoroutineTask<TResult> ContinueWith<TResult>(
        Func<CoroutineTask, IPromise<TResult>, IEnumerator> continuation,
        Options continuationOptions = Options.None
    ) => Continue<TResult>(continuationOptions, next => RunFor(next, continuation(this, next)));

    private CoroutineTask Continue(Options options, Action<IPromise> begin) =>
        new(Follow<AsyncResult>(new(cancelable: true), options, begin));

    private CoroutineTask<TResult> Continue<TResult>(Options options, Action<IPromise<TResult>> begin) =>
        new(Follow<AsyncResult<TResult>>(new(cancelable: true), options, begin));

    private TPromise Follow<TPromise>(TPromise next, Options options, Action<TPromise> begin)
        where TPromise : IPromise
    {
        // The options are tested inside the callback, not at registration, because the ending is
        // known only then.
        _asyncResult.WhenDone(() => next.Guard(IsExecutable(options) ? () => begin(next) : next.SetCancelled));
        return next;
    }

    private bool IsExecutable(Options options)
    {
        // The options are a mask of endings. With OnCompleted and OnFaulted (1 + 4 = 5), a faulted
        // task gives 4 and passes, while a cancelled one gives 2 and does not. None holds no flag,
        // so it needs its own test.
        var ending =
            IsCancelled ? Options.OnCanceled
            : IsFaulted ? Options.OnFaulted
            : Options.OnCompleted;
        return options == Options.None || options.HasFlag(ending);
    }
}
