using System.Collections.Concurrent;

namespace Platform.Hosting;

/// <summary>One run of an application on a host: it owns all run-time state and steps it a frame at a time.</summary>
/// <remarks>
/// Static APIs such as <see cref="Time"/> find their state through <see cref="Current"/>, so a new engine is a real
/// start and several engines can run side by side in one process.
/// </remarks>
public sealed partial class Engine : IDisposable
{
    // The ambient engine follows work onto pool threads; the thread's own copy is the fast path inside a frame.
    private static readonly AsyncLocal<Engine?> ambient = new();

    [ThreadStatic]
    private static Engine? stepping;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Action> atQuit = [];
    private readonly MainThreadContext mainThread;
    private volatile int mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Makes this the current engine of the calling thread and of the work that the thread starts.</summary>
    public Engine(Host host, ResourceLibrary library)
    {
        Host = host;
        Library = library;
        Random = new Random(host.Seed);
        mainThread = new MainThreadContext(this);
        ambient.Value = this;
    }

    public static Engine Current => CurrentOrNull ?? throw new InvalidOperationException("No engine is running.");

    public static Engine? CurrentOrNull => stepping ?? ambient.Value;

    public Host Host { get; }

    public ResourceLibrary Library { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the calling thread is the engine's main thread: the one that made it, or that last stepped it.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>True from the moment the engine begins to shut down.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>The number of scene objects alive, templates included.</summary>
    public int ObjectCount => World.ObjectCount;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal InputState Input { get; } = new();

    internal World World { get; } = new();

    internal ComponentHooks Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TimedCalls TimedCalls { get; } = new();

    internal LoadQueue Loads { get; } = new();

    /// <summary>Hands work to the main thread, which runs it after the next frame's routines. Safe on any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Has work run when the engine quits, after the components have been told; at once if it has. Safe on any thread.</summary>
    /// <remarks>For what another thread leaves waiting on a frame that may never come.</remarks>
    public void AtQuit(Action work)
    {
        lock (atQuit)
        {
            if (!IsQuitting)
            {
                atQuit.Add(work);
                return;
            }
        }
        Report.Guard(work);
    }

    /// <summary>Runs work between frames as if it were part of one: its awaits resume on the main thread.</summary>
    public void Invoke(Action work)
    {
        using var scope = new FrameScope(this);
        work();
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">Real time since the previous frame.</param>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(IsQuitting, this);
        using var scope = new FrameScope(this);

        Clock.Advance(seconds);
        Input.Serve(this);
        Hooks.RunFirstFrames();
        while (Clock.TakeFixedStep())
        {
            Hooks.RunFixedSteps();
            Routines.Run(ResumePoint.FixedStep);
        }

        RunSystems(FramePhase.UiEvents);
        Hooks.RunFirstFrames();
        Hooks.RunUpdates();
        Routines.Run(ResumePoint.AfterUpdate);
        TimedCalls.Run(Clock.Now);
        Loads.Run();
        RunPosted();

        RunSystems(FramePhase.Trees);
        RunSystems(FramePhase.Navigation);
        RunSystems(FramePhase.Animation);
        RunSystems(FramePhase.Tweens);
        RunSystems(FramePhase.Particles);

        // What appeared during this frame gets its first-frame hook before it is ever drawn.
        Hooks.RunFirstFrames();
        Hooks.RunLateUpdates();
        Hooks.RunFirstFrames();
        RunSystems(FramePhase.Layout);
        // The screen is drawn even if nothing has stepped onto the stage yet.
        _ = Stage.Current;
        RunSystems(FramePhase.Present);
        Input.NoteShown(Host.Input.Now);
        Routines.Run(ResumePoint.EndOfFrame);
        World.DestroyDoomed();
        RunSystems(FramePhase.Save);
    }

    /// <summary>Quits: components are told, every object is destroyed, and the systems shut down.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        using var scope = new FrameScope(this);
        lock (atQuit)
            IsQuitting = true;
        Hooks.NotifyQuitting();
        atQuit.ForEach(Report.Guard);
        World.DestroyEverything();
        ShutDownSystems();
    }

    internal void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Hooks.NotifyFocus(hasFocus);
    }

    private void RunPosted()
    {
        // Only what was waiting at the start, so work that posts itself again cannot hold the frame.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Report.Guard(work);
    }

    private readonly ref struct FrameScope
    {
        private readonly Engine? outerEngine = stepping;
        private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

        public FrameScope(Engine engine)
        {
            engine.mainThreadId = Environment.CurrentManagedThreadId;
            stepping = engine;
            SynchronizationContext.SetSynchronizationContext(engine.mainThread);
        }

        public void Dispose()
        {
            stepping = outerEngine;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    private sealed class MainThreadContext(Engine engine) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => engine.Post(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
