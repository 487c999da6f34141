namespace Platform.Tweens;

/// <summary>A change spread over game time. It plays as soon as it is made, and dies with its target.</summary>
/// <remarks>
/// The start value is read on the first frame that the tween plays. A tween goes on while its target is inactive.
/// </remarks>
public abstract class Tween
{
    private const float ShortestLap = 1e-6f;

    private readonly TweenSystem system = FrameSystem.Of<TweenSystem>();
    private readonly float lapSeconds;
    private Ease ease;
    private LoopMode loopMode;
    private float laps = 1;
    private float delayLeft;
    private double elapsed;
    private bool hasBegun;
    private bool runsBackwards;
    private bool isKept;
    private Action? completed;

    private protected Tween(Component target, float seconds)
    {
        Target = target;
        lapSeconds = Math.Max(ShortestLap, seconds);
        system.Add(this);
        Play();
    }

    public Component Target { get; }

    /// <summary>False once killed, or completed without being kept. A dead tween ignores every command.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>True while the tween stands at its end.</summary>
    public bool IsComplete { get; private set; }

    internal Tween? NextOfTarget { get; set; }

    internal bool IsScheduled { get; set; }

    private double TotalSeconds => (double)lapSeconds * laps;

    /// <summary>Reports a number on its way from one value to another, for as long as the owner exists.</summary>
    public static Tween Value(Component owner, float from, float to, float seconds, Action<float> apply) =>
        new PropertyTween<Component, float>(owner, to, seconds, _ => from, (_, value) => apply(value), float.Lerp);

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delayLeft = seconds;
        return this;
    }

    /// <summary>Plays this many laps in all; there and back are two.</summary>
    public Tween Loop(int count, LoopMode mode = LoopMode.Restart)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        (laps, loopMode) = (count, mode);
        return this;
    }

    public Tween LoopForever(LoopMode mode = LoopMode.Restart)
    {
        (laps, loopMode) = (float.PositiveInfinity, mode);
        return this;
    }

    /// <summary>Keeps the tween alive at its end, so that it can be played backwards or restarted.</summary>
    public Tween Keep()
    {
        isKept = true;
        return this;
    }

    /// <summary>Sets what runs each time the tween reaches its end going forwards.</summary>
    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Goes on from where the tween stands towards its end.</summary>
    public void PlayForwards()
    {
        runsBackwards = false;
        if (IsComplete)
            Pause();
        else
            Play();
    }

    /// <summary>Goes on from where the tween stands towards its start, and pauses there.</summary>
    public void PlayBackwards()
    {
        runsBackwards = true;
        if (hasBegun)
            Play();
        else
            Pause();
    }

    /// <summary>Jumps to the start and pauses there.</summary>
    public void Rewind()
    {
        Pause();
        if (IsAlive && hasBegun)
            MoveTo(0);
    }

    public void Restart()
    {
        Rewind();
        PlayForwards();
    }

    /// <summary>Jumps to the end and completes. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete || double.IsInfinity(TotalSeconds))
            return;

        runsBackwards = false;
        MoveTo(TotalSeconds);
        Finish();
    }

    /// <summary>Ends the tween where it stands, without completing.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = IsPlaying = false;
        system.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft > 0)
                return;
            seconds = -delayLeft;
        }

        MoveTo(Math.Clamp(elapsed + (runsBackwards ? -seconds : seconds), 0, TotalSeconds));
        if (runsBackwards && elapsed == 0)
            Pause();
        else if (!runsBackwards && elapsed == TotalSeconds)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private void Play()
    {
        if (!IsAlive)
            return;

        IsPlaying = true;
        system.Schedule(this);
    }

    private void MoveTo(double seconds)
    {
        // Shakes ride on top of their target's other tweens, which must neither start from them nor wipe them out.
        var newest = system.NewestOf(Target);
        AddOffsets(newest, sign: -1);
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        elapsed = seconds;
        IsComplete = false;
        Apply(ease.At(FractionOfLap()));
        AddOffsets(newest, sign: 1);
    }

    private static void AddOffsets(Tween? newest, int sign)
    {
        for (var tween = newest; tween is not null; tween = tween.NextOfTarget)
            (tween as WobbleTween)?.AddOffset(sign);
    }

    private float FractionOfLap()
    {
        double lap = Math.Min(Math.Floor(elapsed / lapSeconds), laps - 1);
        float fraction = (float)(elapsed / lapSeconds - lap);
        return loopMode == LoopMode.BackAndForth && lap % 2 == 1 ? 1 - fraction : fraction;
    }

    private void Finish()
    {
        IsComplete = true;
        Pause();
        if (!isKept)
            Kill();
        if (completed is not null)
            Report.Guard(completed);
    }
}
