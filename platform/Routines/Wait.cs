namespace Platform.Routines;

/// <summary>The points of a frame at which a waiting routine can go on.</summary>
public enum ResumePoint
{
    FixedStep,
    AfterUpdate,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on. It may also yield null for one frame, or another enumerator.</summary>
public abstract class Wait
{
    /// <summary>Goes on after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new ForPoint(ResumePoint.EndOfFrame);

    /// <summary>Goes on after the next fixed step.</summary>
    public static Wait FixedStep { get; } = new ForPoint(ResumePoint.FixedStep);

    protected internal virtual ResumePoint ResumesAt => ResumePoint.AfterUpdate;

    /// <summary>Waits a length of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new ForTime(seconds, real: false);

    /// <summary>Waits a length of time that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new ForTime(seconds, real: true);

    public static Wait While(Func<bool> condition) => new ForCondition(condition, until: false);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition, until: true);

    /// <summary>Asked once a frame, with the game time and the real time that have passed since the yield.</summary>
    protected internal abstract bool IsOver(double elapsed, double realElapsed);

    private sealed class ForPoint(ResumePoint point) : Wait
    {
        protected internal override ResumePoint ResumesAt => point;

        protected internal override bool IsOver(double elapsed, double realElapsed) => true;
    }

    private sealed class ForTime(float seconds, bool real) : Wait
    {
        protected internal override bool IsOver(double elapsed, double realElapsed) =>
            (real ? realElapsed : elapsed) >= seconds;
    }

    private sealed class ForCondition(Func<bool> condition, bool until) : Wait
    {
        protected internal override bool IsOver(double elapsed, double realElapsed) => condition() == until;
    }
}
