using System.Diagnostics.CodeAnalysis;

namespace Framework.Async;

/// <summary>The hub that runs work on the main thread, on pool threads and as routines. Safe on any thread.</summary>
public static partial class Executors
{
    private static readonly EngineLocal<Hub> hub = new(() => new Hub());

    /// <summary>True on the engine's main thread once <see cref="Create"/> has made the executor; false everywhere before.</summary>
    public static bool IsMainThread => hub.Value.mainThreadId == Environment.CurrentManagedThreadId;

    /// <summary>Whether queued work runs on every fixed step rather than on every frame.</summary>
    public static bool UseFixedUpdate
    {
        get => RequireExecutor().useFixedUpdate;
        set => RequireExecutor().useFixedUpdate = value;
    }

    /// <summary>The component, while it is alive and the application has not quit.</summary>
    internal static MainThreadExecutor? Executor =>
        hub.Value is { Disposed: false, Executor: { Exists: true } executor } ? executor : null;

    private static bool Disposed => hub.Value.Disposed;

    /// <summary>Starts the executor on the engine's main thread, and records that thread. Call it before the first scene loads.</summary>
    /// <remarks>Called on another thread, it hands the start to the main thread, which makes it at its next frame.</remarks>
    public static void Create(bool dontDestroy = true, bool useFixedUpdate = true)
    {
        var engine = Engine.Current;
        if (!engine.IsMainThread)
        {
            engine.Post(() => Create(dontDestroy, useFixedUpdate));
            return;
        }

        var state = hub.Value;
        lock (state.syncLock)
        {
            if (state.Disposed || state.Executor is { Exists: true })
                return;

            try
            {
                state.mainThreadId = Environment.CurrentManagedThreadId;
                state.Executor = CreateMainThreadExecutor(dontDestroy, useFixedUpdate);
            }
            catch (Exception exception)
            {
                Log.Error($"Start Executors failure.Exception:{exception}");
            }
        }
    }

    /// <summary>The hook that a host calls on the main thread once its engine runs, before the first scene loads.</summary>
    public static void OnRuntimeCreate() => Create(dontDestroy: true, useFixedUpdate: true);

    /// <summary>What a routine yields to wait while a condition holds. Main thread only.</summary>
    public static Wait WaitWhile(Func<bool> predicate) =>
        Executor is not null && IsMainThread
            ? Wait.While(predicate)
            : throw new NotSupportedException("The function must execute on main thread.");

    /// <summary>Runs the action now on the main thread, and at the executor's next step from any other.</summary>
    /// <param name="waitForExecution">Blocks until it has run, and throws what it threw.</param>
    public static void RunOnMainThread(Action action, bool waitForExecution = false)
    {
        if (Disposed)
            return;

        if (waitForExecution)
        {
            var result = new AsyncResult();
            RunOnMainThread(action, result);
            result.Synchronized().WaitForResult();
        }
        else if (IsMainThread)
            action();
        else
            Executor?.Execute(action);
    }

    /// <summary>Blocks until the main thread has run the function; after the quit it gives the default value.</summary>
    public static TResult? RunOnMainThread<TResult>(Func<TResult> func)
    {
        if (Disposed)
            return default;

        var result = new AsyncResult<TResult>();
        RunOnMainThread(func, result);
        return result.Synchronized().WaitForResult();
    }

    public static void RunOnMainThread(Action action, IPromise promise) => RunOnMainThreadFor(promise, () =>
        {
            action();
            promise.SetResult();
        });

    public static void RunOnMainThread<TResult>(Func<TResult> func, IPromise<TResult> promise) =>
        RunOnMainThreadFor(promise, () => promise.SetResult(func()));

    internal static void Destroy() => hub.Value.Disposed = true;

    /// <summary>Has threads that block on the result let go at the quit, after which the main thread completes nothing.</summary>
    internal static void AbandonAtQuit(AsyncResult result) => hub.Value.Executor?.Dependents.Add(result);

    internal static ObjectDisposedException DisposedError() => new(nameof(Executors));

    /// <summary>Runs work on the main thread; the promise fails if the work throws or can never run.</summary>
    private static void RunOnMainThreadFor(IPromise promise, Action work)
    {
        if (Disposed)
            promise.SetException(DisposedError());
        else if (IsMainThread)
            promise.Guard(work);
        else
            ExecutorFor(promise)?.Execute(() => promise.Guard(work), promise);
    }

    /// <summary>The executor; without one the promise fails with the reason.</summary>
    [SuppressMessage("Usage", "CA2208", Justification = "The error names what is missing, which no caller passes.")]
    private static MainThreadExecutor? ExecutorFor(IPromise promise)
    {
        var executor = Executor;
        if (executor is null)
            promise.SetException(Disposed ? DisposedError() : new ArgumentNullException(nameof(executor)));
        return executor;
    }

    private static MainThreadExecutor RequireExecutor() =>
        Executor ?? throw new InvalidOperationException("The main-thread executor is not running.");

    private static MainThreadExecutor CreateMainThreadExecutor(bool dontDestroy, bool useFixedUpdate)
    {
        var owner = new SceneObject(nameof(MainThreadExecutor));
        if (dontDestroy)
            owner.KeepAcrossScenes();
        return owner.Add(new MainThreadExecutor { useFixedUpdate = useFixedUpdate });
    }

    private sealed class Hub
    {
        public readonly Lock syncLock = new();
        public volatile MainThreadExecutor? Executor;
        public volatile int mainThreadId;
        public volatile bool Disposed;

        public void CheckDisposed()
        {
            if (Disposed)
                throw DisposedError();
        }
    }
}
