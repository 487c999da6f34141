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
    /// <remarks>
    /// Called on another thread, it hands the start to the main thread, which makes it at its next frame; what is
    /// queued for the main thread meanwhile waits for it.
    /// </remarks>
    public static void Create(bool dontDestroy = true, bool useFixedUpdate = true)
    {
        var engine = Engine.Current;
        var state = hub.Value;
        if (!engine.IsMainThread)
        {
            state.ExpectExecutor((dontDestroy, useFixedUpdate));
            engine.Post(() => Create(dontDestroy, useFixedUpdate));
            return;
        }

        lock (state.syncLock)
        {
            if (state.Disposed || state.Executor is { Exists: true })
                return;

            try
            {
                state.mainThreadId = Environment.CurrentManagedThreadId;
                var executor = CreateMainThreadExecutor(dontDestroy, useFixedUpdate);
                state.HandOverTo(executor);
                state.Executor = executor;
            }
            catch (Exception exception)
            {
                Log.Error($"Start Executors failure.Exception:{Log.Describe(exception)}");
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

        ComeIfExpectedHere();
        if (waitForExecution)
        {
            var result = new AsyncResult();
            RunOnMainThread(action, result);
            result.Synchronized().WaitForResult();
        }
        else if (IsMainThread)
            action();
        else if (!TryQueue(action, promise: null))
            Log.Warning($"An action for the main thread is dropped: {NoExecutor().Message}");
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
        ComeIfExpectedHere();
        if (Disposed)
            promise.SetException(DisposedError());
        else if (IsMainThread)
            promise.Guard(work);
        else if (!TryQueue(() => promise.Guard(work), promise))
            promise.SetException(Disposed ? DisposedError() : NoExecutor());
    }

    /// <summary>On the engine's main thread, makes at once the executor that another thread asked for and that is on its way.</summary>
    /// <remarks>
    /// Until it comes the main thread is not known for the main thread, and what it asked would wait in the queue; a
    /// blocking form would then wait for ever for the main thread, which alone can make the executor.
    /// </remarks>
    internal static void ComeIfExpectedHere()
    {
        if (Engine.Current.IsMainThread && hub.Value.Expected is var (dontDestroy, useFixedUpdate))
            Create(dontDestroy, useFixedUpdate);
    }

    /// <summary>
    /// Queues a callback or a routine with the executor. Before the first executor, or while one made on another thread
    /// is on its way, it waits for it, so that it runs at the executor's first step, before what is queued later.
    /// </summary>
    /// <returns>False when no executor runs and none is coming.</returns>
    private static bool TryQueue(object work, IPromise? promise)
    {
        if (Executor is { } executor)
        {
            executor.Enqueue(work, promise);
            return true;
        }
        return hub.Value.TryQueueEarly(work, promise);
    }

    /// <summary>The executor; without one the promise fails with the reason.</summary>
    private static MainThreadExecutor? ExecutorFor(IPromise promise)
    {
        var executor = Executor;
        if (executor is null)
            promise.SetException(Disposed ? DisposedError() : NoExecutor());
        return executor;
    }

    [SuppressMessage("Usage", "CA2208", Justification = "The error names what is missing, which no caller passes.")]
    private static ArgumentNullException NoExecutor() =>
        new(
            "executor",
            "No main-thread executor runs: none was made with Executors.Create, or its scene object was destroyed."
        );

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

        // What was queued for the executor before it came, in order. Another thread may queue work before the main
        // thread has made the first executor; after that, only while the next is on its way.
        private List<(object Work, IPromise? Promise)>? early = [];

        // The options of the executor that another thread asked for, while it is on its way.
        private (bool DontDestroy, bool UseFixedUpdate)? expected;

        public Hub() => Engine.Current.AtQuit(GiveUpEarly);

        /// <summary>The options of the executor on its way; null while none is.</summary>
        public (bool DontDestroy, bool UseFixedUpdate)? Expected
        {
            get
            {
                lock (syncLock)
                    return expected;
            }
        }

        /// <summary>Has work queued from now on wait for the executor that the main thread is to make.</summary>
        public void ExpectExecutor((bool DontDestroy, bool UseFixedUpdate) options)
        {
            lock (syncLock)
            {
                if (Disposed || Executor is { Exists: true })
                    return;
                early ??= [];
                expected = options;
            }
        }

        /// <returns>False unless an executor is on its way, or has just come.</returns>
        public bool TryQueueEarly(object work, IPromise? promise)
        {
            lock (syncLock)
            {
                if (Executor is { Exists: true } executor)
                    executor.Enqueue(work, promise);
                else if (Disposed || early is null)
                    return false;
                // On the main thread, before anyone has asked for an executor, none is known to be coming.
                else if (expected is null && Engine.Current.IsMainThread)
                    return false;
                else
                    early.Add((work, promise));
                return true;
            }
        }

        /// <summary>Gives the new executor what waited for it. Called under the lock, before the executor is shown.</summary>
        public void HandOverTo(MainThreadExecutor executor)
        {
            early?.ForEach(entry => executor.Enqueue(entry.Work, entry.Promise));
            (early, expected) = (null, null);
        }

        public void CheckDisposed()
        {
            if (Disposed)
                throw DisposedError();
        }

        /// <summary>The engine has quit: what waits for an executor that never came fails, and lets go whoever waits for it.</summary>
        private void GiveUpEarly()
        {
            List<(object Work, IPromise? Promise)>? given;
            lock (syncLock)
            {
                Disposed = true;
                (given, early, expected) = (early, null, null);
            }
            if (given is not { Count: > 0 })
                return;

            var reason = new ObjectDisposedException(
                nameof(Executors),
                "The engine quit before a main-thread executor ran, so the work queued for it never ran."
            );
            foreach (var (_, promise) in given)
                promise?.SetException(reason);
            Log.Warning($"{given.Count} pieces of work for the main thread are dropped: {reason.Message}");
        }
    }
}
