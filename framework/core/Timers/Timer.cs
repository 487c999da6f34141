/*
 * Measures a span on the game or the real clock and calls back once it has passed. Init sets the
 * start, Update reports the elapsed time and calls Fire when the span is over, and Reset empties
 * the timer as it returns to the pool. Pause and Cancel store the elapsed time in nullable fields,
 * and a value there is also what marks the timer paused or cancelled.
 */
namespace Framework;

/// <summary>A callback after a length of time, which can report each frame, repeat, pause and be cancelled.</summary>
/// <remarks>Timers are pooled: once one is done, its handle may stand for another and must not be used.</remarks>
public sealed partial class Timer
{
    private Action? _onComplete;
    private Action<float>? _onUpdate;
    private Component? _autoDestroyOwner;
    private double _startTime;
    private double _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;

    private Timer() { }

    public float duration { get; private set; }

    public bool isLooped { get; set; }

    public bool isCompleted { get; private set; }

    public bool usesRealTime { get; private set; }

    public bool isPaused => _timeElapsedBeforePause.HasValue;

    public bool isCancelled => _timeElapsedBeforeCancel.HasValue;

    /// <summary>
    /// False for a timer without an owner, which can then only end by completing or being
    /// cancelled.
    /// </summary>
    public bool isOwnerDestroyed => _autoDestroyOwner is { Exists: false };

    public bool isDone => isCompleted || isCancelled || isOwnerDestroyed;

    public void Cancel()
    {
        // The right side is evaluated first, so a paused timer's frozen time is read before the
        // pause is cleared.
        if (!isDone)
            (_timeElapsedBeforeCancel, _timeElapsedBeforePause) = (GetTimeElapsed(), null);
    }

    public void Pause()
    {
        if (!isPaused && !isDone)
            _timeElapsedBeforePause = GetTimeElapsed();
    }

    public void Resume()
    {
        if (!isDone)
            _timeElapsedBeforePause = null;
    }

    public float GetTimeElapsed()
    {
        if (isCompleted || GetWorldTime() >= GetFireTime())
            return duration;
        return _timeElapsedBeforeCancel ?? _timeElapsedBeforePause ?? (float)(GetWorldTime() - _startTime);
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    // In double precision, or hours into a run the shortest durations would be rounded away.
    private double GetWorldTime() => usesRealTime ? Time.RealNow : Time.Now;

    private double GetFireTime() => _startTime + duration;

    private double GetTimeDelta() => GetWorldTime() - _lastUpdateTime;

    private void Init(
        float seconds,
        Action? onComplete,
        Action<float>? onUpdate,
        bool loops,
        bool inRealTime,
        Component? owner
    )
    {
        (duration, isLooped, usesRealTime) = (seconds, loops, inRealTime);
        (_onComplete, _onUpdate) = (onComplete, onUpdate);
        _autoDestroyOwner = owner is { Exists: true } ? owner : null;
        _startTime = _lastUpdateTime = GetWorldTime();
    }

    private void Update()
    {
        if (isDone)
            return;

        if (isPaused)
        {
            // Moving the start by the time since the last update delays the fire time equally:
            // with start 10, duration 5 and updates at 12 and 13, the start becomes 11 and the
            // fire time 16.
            _startTime += GetTimeDelta();
            _lastUpdateTime = GetWorldTime();
            return;
        }

        _lastUpdateTime = GetWorldTime();
        if (_onUpdate is not null)
            Report.Guard(GetTimeElapsed(), _onUpdate);
        // isDone is asked again, because _onUpdate may have cancelled the timer or destroyed its
        // owner.
        if (!isDone && GetWorldTime() >= GetFireTime())
            Fire();
    }

    private void Fire()
    {
        if (_onComplete is not null)
            Report.Guard(_onComplete);

        // Read after the callback, which can therefore end the loop by clearing isLooped. The next
        // round counts from now: a timer of duration 1 that fires at 1.25 is due again at 2.25.
        if (isLooped)
            _startTime = GetWorldTime();
        else
            isCompleted = true;
    }

    private void Reset()
    {
        (_onComplete, _onUpdate, _autoDestroyOwner) = (null, null, null);
        (_timeElapsedBeforeCancel, _timeElapsedBeforePause) = (null, null);
        _startTime = _lastUpdateTime = duration = 0;
        isLooped = isCompleted = usesRealTime = false;
    }
}
