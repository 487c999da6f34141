namespace Framework;

// Starting timers, awaiting them, and the operations on all of them. Main thread only.
public sealed partial class Timer
{
    private const float OneFrame = 0.001f;

    private static readonly EngineLocal<TimerManager?> _manager = new();
    private static readonly EngineLocal<Pool<Timer>> pool = new(() =>
        new Pool<Timer>(() => new Timer(), onFree: timer => timer.Reset())
    );

    private static TimerManager? LiveManager => _manager.Value is { Exists: true } live ? live : null;

    /// <param name="onUpdate">Called every frame with the seconds elapsed.</param>
    /// <param name="autoDestroyOwner">The timer ends, without firing, when this is destroyed.</param>
    public static Timer Register(
        float duration,
        Action? onComplete,
        Action<float>? onUpdate = null,
        bool isLooped = false,
        bool useRealTime = false,
        Component? autoDestroyOwner = null
    )
    {
        var timer = pool.Value.Allocate();
        timer.Init(duration, onComplete, onUpdate, isLooped, useRealTime, autoDestroyOwner);
        (LiveManager ?? CreateManager()).RegisterTimer(timer);
        return timer;
    }

    /// <summary>Calls back on the next frame in which game time has moved.</summary>
    public static Timer RegisterFrame(Action? onComplete) => Register(OneFrame, onComplete);

    /// <summary>A result that completes after a length of game time.</summary>
    public static IAsyncResult WaitAsync(float duration)
    {
        var result = new AsyncResult(cancelable: true);
        Register(duration, () => result.SetResult());
        return result;
    }

    public static IAsyncResult WaitFrameAsync() => WaitAsync(OneFrame);

    /// <summary>Waits, in game time, as long as the wall clock needs to reach a moment.</summary>
    /// <param name="moment">Ticks of local time, as <see cref="TimeHelper.ClientNow"/> gives them.</param>
    public static IAsyncResult WaitTillAsync(long moment) =>
        WaitAsync((float)TimeSpan.FromTicks(moment - TimeHelper.ClientNow()).TotalSeconds);

    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public static void CancelAllRegisteredTimers() => LiveManager?.CancelAllTimers();

    public static void PauseAllRegisteredTimers() => LiveManager?.PauseAllTimers();

    public static void ResumeAllRegisteredTimers() => LiveManager?.ResumeAllTimers();

    private static TimerManager CreateManager()
    {
        if (SceneObject.FindComponent<TimerManager>() is { } placed)
            return _manager.Value = placed;

        var owner = new SceneObject(nameof(TimerManager));
        owner.KeepAcrossScenes();
        return _manager.Value = owner.Add<TimerManager>();
    }
}
