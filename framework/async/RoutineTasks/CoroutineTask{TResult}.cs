using System.Collections;

namespace Framework.Async;

/// <summary>Work on the main thread that ends with a value.</summary>
public class CoroutineTask<TResult> : CoroutineTask
{
    private readonly AsyncResult<TResult> _asyncResult;

    public CoroutineTask(AsyncResult<TResult> asyncResult)
        : base(asyncResult) => _asyncResult = asyncResult;

    public CoroutineTask(Func<TResult> function)
        : this(new AsyncResult<TResult>()) => Executors.RunOnMainThread(function, _asyncResult);

    /// <param name="function">Makes a routine that must give the promise a value before it ends.</param>
    public CoroutineTask(Func<IPromise<TResult>, IEnumerator> function)
        : this(new AsyncResult<TResult>(cancelable: true)) =>
        _asyncResult.Guard(() => RunFor(_asyncResult, function(_asyncResult)));

    public TResult? Result => _asyncResult.Result;

    public new IAwaiter<TResult?> GetAwaiter() => _asyncResult.GetAwaiter<TResult>();
}
