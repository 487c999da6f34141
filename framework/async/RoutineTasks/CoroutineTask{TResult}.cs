using System.Collections;

namespace Framework.Async;

/// <summary>Work on the main thread that ends with a value.</summary>
public class CoroutineTask<TResult> : CoroutineTask
{
    private readonly AsyncResult<TResult> result;

    public CoroutineTask(AsyncResult<TResult> asyncResult)
        : base(asyncResult) => result = asyncResult;

    public CoroutineTask(Func<TResult> function)
        : this(new AsyncResult<TResult>()) => Executors.RunOnMainThread(function, result);

    /// <param name="function">Makes a routine that must give the promise a value before it ends.</param>
    public CoroutineTask(Func<IPromise<TResult>, IEnumerator> function)
        : this(new AsyncResult<TResult>(cancelable: true)) => result.Guard(() => RunFor(result, function(result)));

    public TResult? Result => result.Result;

    public new IAwaiter<TResult?> GetAwaiter() => result.GetAwaiter<TResult>();
}
