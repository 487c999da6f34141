namespace Framework;

/// <summary>A callback after a length of time, which can report each frame, repeat, pause and be cancelled.</summary>
/// <remarks>Timers are pooled: once one is done, its handle may stand for another and must not be used.</remarks>
public sealed partial class Timer
{
    private Action? onComplete;
    private Action<float>? onUpdate;
    private Component? autoDestroyOwner;
    private double startTime;
    private double lastUpdateTime;
    private float? timeElapsedBeforeCancel;
    private float? timeElapsedBeforePause;

    private Timer() { }

    public float duration { get; private set; }

    public bool isLooped { get; set; }

    public bool isCompleted { get; private set; }

    public bool usesRealTime { get; private set; }

    public bool isPaused => timeElapsedBeforePause.HasValue;

    public bool isCancelled => timeElapsedBeforeCancel.HasValue;

    public bool isOwnerDestroyed => autoDestroyOwner is { Exists: false };

    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    public void Cancel()
    {
        if (!isDone)
            (timeElapsedBeforeCancel, timeElapsedBeforePause) = (GetTimeElapsed(), null);
    }

    public void Pause()
    {
        if (!isPaused && !isDone)
            timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isDone)
            timeElapsedBeforePause = null;
    }

    public float GetTimeElapsed()
    {
        if (isCompleted || GetWorldTime() >= GetFireTime())
            return duration;
        return timeElapsedBeforeCancel ?? timeElapsedBeforePause ?? (float)(GetWorldTime() - startTime);
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    // In double precision, or hours into a run the shortest durations would be rounded away.
    private double GetWorldTime() => usesRealTime ? Time.RealNow : Time.Now;

    private double GetFireTime() => startTime + duration;

    private double GetTimeDelta() => GetWorldTime() - lastUpdateTime;

    private void Update()
    {
        if (isDone)
            return;

        if (isPaused)
        {
            startTime += GetTimeDelta();
            lastUpdateTime = GetWorldTime();
            return;
        }

        lastUpdateTime = GetWorldTime();
        if (onUpdate is not null)
            Report.Guard(GetTimeElapsed(), onUpdate);
        if (!isDone && GetWorldTime() >= GetFireTime())
            Fire();
    }

    private void Fire()
    {
        if (onComplete is not null)
            Report.Guard(onComplete);

        if (isLooped)
            startTime = GetWorldTime();
        else
            isCompleted = true;
    }

    private void Reset()
    {
        (onComplete, onUpdate, autoDestroyOwner) = (null, null, null);
        (timeElapsedBeforeCancel, timeElapsedBeforePause) = (null, null);
        startTime = lastUpdateTime = duration = 0;
        isLooped = isCompleted = usesRealTime = false;
    }
}
