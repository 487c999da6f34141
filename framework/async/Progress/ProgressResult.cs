/*
 * Adds a latest progress value and progress callbacks to the completion logic of AsyncResult.
 * UpdateProgress stores the value and then raises the callback list, which exists only once
 * Callbackable has been called. That list shares the result's Turn, so progress and completion
 * callbacks are queued together.
 */
namespace Framework.Async;

/// <summary>Both sides of an asynchronous operation that reports its progress.</summary>
public class ProgressResult<TProgress>(bool cancelable)
    : AsyncResult(cancelable),
        IProgressResult<TProgress>,
        IProgressPromise<TProgress>
{
    private static readonly ImmutableProgressResult<TProgress> voidResult = new(progress: default!);

    private ProgressCallbackable<TProgress>? _callbackable;

    public ProgressResult()
        : this(cancelable: false) { }

    /// <summary>The last progress reported. Setting it runs no callback.</summary>
    public virtual TProgress Progress { get; set; } = default!;

    /// <inheritdoc cref="AsyncResult.Void"/>
    public static new IProgressResult<TProgress> Void() => voidResult;

    public new virtual IProgressCallbackable<TProgress> Callbackable()
    {
        // Reading Turn takes Lock again, which the monitor allows on the same thread.
        lock (Lock)
            return _callbackable ??= new ProgressCallbackable<TProgress>(this, Turn);
    }

    /// <summary>
    /// Completion isn't checked here: a late call still changes Progress, though the raised list
    /// has dropped its listeners.
    /// </summary>
    public virtual void UpdateProgress(TProgress progress)
    {
        Progress = progress;
        RaiseOnProgressCallback(progress);
    }

    protected override void RaiseOnCallback()
    {
        base.RaiseOnCallback();
        _callbackable?.RaiseOnCallback();
    }

    protected virtual void RaiseOnProgressCallback(TProgress progress) =>
        _callbackable?.RaiseOnProgressCallback(progress);
}
