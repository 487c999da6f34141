using System.Diagnostics.CodeAnalysis;

namespace Framework.Async;

/// <summary>Both sides of one asynchronous operation, which completes exactly once, from any thread.</summary>
public class AsyncResult(bool cancelable) : IAsyncResult, IPromise
{
    private static readonly ImmutableAsyncResult voidResult = new();

    // Written last and read without the lock, so whoever sees it set also sees the outcome.
    private volatile bool _done;
    private volatile bool _cancellationRequested;
    private volatile bool _abandoned;
    private bool _cancelled;
    private object? _result;
    private Exception? _exception;
    private Synchronizable? _synchronizable;
    private Callbackable? _callbackable;
    private CallbackTurn? _turn;

    public AsyncResult()
        : this(cancelable: false) { }

    public virtual Exception? Exception => _exception;

    public virtual bool IsDone => _done;

    public virtual object? Result => _result;

    public virtual bool IsCancellationRequested => _cancellationRequested;

    public virtual bool IsCancelled => _cancelled;

    internal bool IsAbandoned => _abandoned;

    /// <summary>Whether the result has completed, whatever a subclass says of <see cref="IsDone"/>.</summary>
    internal bool HasCompleted => _done;

    protected bool Cancelable { get; } = cancelable;

    protected bool CancellationRequested
    {
        get => _cancellationRequested;
        set => _cancellationRequested = value;
    }

    /// <summary>The monitor that guards completion and that blocked threads wait on.</summary>
    protected object Lock { get; } = new();

    /// <summary>The turn that the callbacks of all this result's lists share, made with the first list.</summary>
    private protected CallbackTurn Turn
    {
        get
        {
            lock (Lock)
                return _turn ??= new CallbackTurn(this);
        }
    }

    /// <summary>The shared result of operations that finish at once.</summary>
    public static IAsyncResult Void() => voidResult;

    public virtual void SetException(string? error)
    {
        if (!_done)
            SetException(Failure(error));
    }

    /// <remarks>A missing exception fails the result all the same, as a missing text does.</remarks>
    public virtual void SetException(Exception exception) => Complete(result: null, exception ?? Failure(null));

    public virtual void SetResult(object? result = null) => Complete(result, exception: null);

    public virtual void SetCancelled()
    {
        if (Cancelable)
            Complete(result: null, new OperationCanceledException(), isCancellation: true);
    }

    public virtual bool Cancel()
    {
        // Of callers that race, only the first to ask may say that it cancelled.
        if (!Cancelable || IsDone || Interlocked.Exchange(ref _cancellationRequested, true))
            return false;

        StopWork();
        SetCancelled();

        // The work may have completed the result meanwhile, and then that outcome stands.
        return IsCancelled;
    }

    public virtual ICallbackable Callbackable()
    {
        lock (Lock)
            return _callbackable ??= new Callbackable(this, Turn);
    }

    public virtual ISynchronizable Synchronized()
    {
        lock (Lock)
            return _synchronizable ??= new Synchronizable(this, Lock);
    }

    public virtual object WaitForDone() => Executors.WaitWhile(() => !IsDone);

    /// <summary>
    /// Says that nothing will complete this result. It stays pending, so that no callback runs in an application that is
    /// shutting down, unless a thread blocks on it: then it fails, and the thread goes on.
    /// </summary>
    internal void Abandon()
    {
        lock (Lock)
        {
            _abandoned = true;
            Monitor.PulseAll(Lock);
        }
    }

    /// <summary>Lets a result that stands for running work stop it, just before it completes as cancelled.</summary>
    protected virtual void StopWork() { }

    /// <summary>
    /// Queues the completion callbacks of each list in the result's turn, which the completing thread then runs outside
    /// <see cref="Lock"/>. Called once, as the result completes, before anyone can see it done.
    /// </summary>
    protected virtual void RaiseOnCallback() => _callbackable?.RaiseOnCallback();

    private protected TResult? ResultAs<TResult>() => Result is { } result ? (TResult)result : default;

    [SuppressMessage("Usage", "CA2201", Justification = "A failure given as text has no more specific type.")]
    private static Exception Failure(string? error) => new(string.IsNullOrEmpty(error) ? "unknown error!" : error);

    private void Complete(object? result, Exception? exception, bool isCancellation = false)
    {
        CallbackTurn? turn;
        lock (Lock)
        {
            if (_done)
                return;

            (_result, _exception, _cancelled) = (result, exception, isCancellation);
            turn = _turn;
            if (turn is null)
                _done = true;
            else
                turn.Complete(RaiseOnCallback, () => _done = true);
            Monitor.PulseAll(Lock);
        }
        turn?.RunQueued();
    }
}
