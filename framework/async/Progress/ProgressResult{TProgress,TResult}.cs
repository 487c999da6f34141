/*
 * Extends the progress result with a typed value, kept in the base class as an object and cast
 * back on reading. Typed callbacks live in two further lists, one with progress and one without,
 * each made on first request. Both share the Turn of the inherited lists, and completion or
 * progress is passed down to the base before these lists are raised.
 */
namespace Framework.Async;

/// <summary>Both sides of an asynchronous operation that reports its progress and ends with a value.</summary>
public class ProgressResult<TProgress, TResult>(bool cancelable)
    : ProgressResult<TProgress>(cancelable),
        IProgressResult<TProgress, TResult>,
        IProgressPromise<TProgress, TResult>
{
    private static readonly ImmutableProgressResult<TProgress, TResult> voidResult = new(progress: default!);

    private Callbackable<TResult>? _callbackable;
    private ProgressCallbackable<TProgress, TResult>? _progressCallbackable;
    private Synchronizable<TResult>? _synchronizable;

    public ProgressResult()
        : this(cancelable: false) { }

    public new virtual TResult? Result => ResultAs<TResult>();

    /// <inheritdoc cref="AsyncResult.Void"/>
    public static new IProgressResult<TProgress, TResult> Void() => voidResult;

    /// <summary>
    /// Calling through base reaches the object overload; without it, this method would call itself.
    /// </summary>
    public virtual void SetResult(TResult? result) => base.SetResult(result);

    public new virtual IProgressCallbackable<TProgress, TResult> Callbackable()
    {
        lock (Lock)
            return _progressCallbackable ??= new ProgressCallbackable<TProgress, TResult>(this, Turn);
    }

    public new virtual ISynchronizable<TResult> Synchronized()
    {
        lock (Lock)
            return _synchronizable ??= new Synchronizable<TResult>(this, Lock);
    }

    /// <summary>
    /// Callers holding the result as IAsyncResult&lt;TResult&gt; register here, on a list separate
    /// from the progress one.
    /// </summary>
    ICallbackable<TResult> IAsyncResult<TResult>.Callbackable()
    {
        lock (Lock)
            return _callbackable ??= new Callbackable<TResult>(this, Turn);
    }

    protected override void RaiseOnCallback()
    {
        // Waiting callbacks are queued list by list, inherited ones first, so registration order
        // holds only within a list.
        base.RaiseOnCallback();
        _callbackable?.RaiseOnCallback();
        _progressCallbackable?.RaiseOnCallback();
    }

    protected override void RaiseOnProgressCallback(TProgress progress)
    {
        // If a listener of the base list completes the result here, the typed listeners are
        // dropped before their turn.
        base.RaiseOnProgressCallback(progress);
        _progressCallbackable?.RaiseOnProgressCallback(progress);
    }
}
