/*
 * Gives AsyncResult a typed value, typed callbacks and typed waiting. The value is stored by the
 * base as an object, and the typed helpers are created on demand under Lock. Completion in the
 * base calls RaiseOnCallback, which queues the untyped callbacks before the typed ones.
 */
namespace Framework.Async;

/// <summary>Both sides of an asynchronous operation that ends with a value.</summary>
public class AsyncResult<TResult>(bool cancelable) : AsyncResult(cancelable), IAsyncResult<TResult>, IPromise<TResult>
{
    private static readonly ImmutableAsyncResult<TResult> voidResult = new();

    private Synchronizable<TResult>? _synchronizable;
    private Callbackable<TResult>? _callbackable;

    public AsyncResult()
        : this(cancelable: false) { }

    /// <summary>
    /// A stored null, as after a failure, reads as default: 0 for int.
    /// </summary>
    public new virtual TResult? Result => ResultAs<TResult>();

    /// <inheritdoc cref="AsyncResult.Void"/>
    public static new IAsyncResult<TResult> Void() => voidResult;

    public virtual void SetResult(TResult? result) => base.SetResult(result);

    public new virtual ICallbackable<TResult> Callbackable()
    {
        lock (Lock)
            return _callbackable ??= new Callbackable<TResult>(this, Turn);
    }

    public new virtual ISynchronizable<TResult> Synchronized()
    {
        // The waiter gets Lock itself because completion pulses that monitor.
        lock (Lock)
            return _synchronizable ??= new Synchronizable<TResult>(this, Lock);
    }

    protected override void RaiseOnCallback()
    {
        base.RaiseOnCallback();
        _callbackable?.RaiseOnCallback();
    }
}
