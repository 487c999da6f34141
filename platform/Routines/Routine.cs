/*
 * Runs an enumerator from one yield to the next. The first Resume comes at the start; after that
 * ResumeIfDue filters by resume point and frame, and Resume asks the pending wait whether it is
 * over. Nested enumerators run inside the same routine, their callers kept on a stack.
 */
using System.Collections;

namespace Platform.Routines;

/// <summary>A started frame-stepped routine. Another routine may yield it, to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly int deactivationsAtStart;
    private IEnumerator current;
    private Stack<IEnumerator>? callers;
    private Wait? wait;
    private (int Frame, double Now, double RealNow) yieldedAt;
    private bool ended;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = current = steps;
        // A changed count ends the routine even if the object is active again by the next check.
        deactivationsAtStart = owner.SceneObject.Deactivations;
        ended = !owner.SceneObject.ActiveInHierarchy;
    }

    /// <summary>True once it has run out, failed or been stopped, or its object has been deactivated.</summary>
    public bool IsDone => ended || !Owner.Exists || Owner.SceneObject.Deactivations != deactivationsAtStart;

    internal Component Owner { get; }

    internal IEnumerator Steps { get; }

    public void Stop() => ended = true;

    protected internal override bool IsOver(double elapsed, double realElapsed) => IsDone;

    internal void ResumeIfDue(ResumePoint point)
    {
        // With no wait, as after yielding null, the routine goes on after updates.
        if (IsDone || point != (wait?.ResumesAt ?? ResumePoint.AfterUpdate))
            return;

        // A routine that yielded during this frame's updates has not yet waited a frame.
        if (point == ResumePoint.AfterUpdate && yieldedAt.Frame == Owner.SceneObject.Engine.Clock.FrameCount)
            return;
        Resume();
    }

    internal void Resume()
    {
        try
        {
            var clock = Owner.SceneObject.Engine.Clock;
            if (wait?.IsOver(clock.Now - yieldedAt.Now, clock.RealNow - yieldedAt.RealNow) == false)
                return;

            // Cleared before stepping, so a wait still set in the catch means that its own check
            // threw, and only then is the handler asked.
            wait = null;
            RunToNextYield();
            yieldedAt = (clock.FrameCount, clock.Now, clock.RealNow);
        }
        catch (Exception exception)
        {
            ended = true;
            if (wait is not null && Steps is IWaitFailureHandler handler)
                Report.Guard(exception, handler.HandleWaitFailure);
            else
                Report.Exception(exception);
        }
    }

    private void RunToNextYield()
    {
        while (!IsDone)
        {
            if (!current.MoveNext())
            {
                // A finished nested enumerator hands back to its caller within the same resume, so
                // no frame is lost.
                if (callers is { Count: > 0 })
                    current = callers.Pop();
                else
                    ended = true;
                continue;
            }

            object? yielded = current.Current;
            // A yielded value that is neither an enumerator nor a wait counts as null.
            if (yielded is not IEnumerator nested)
            {
                wait = yielded as Wait;
                return;
            }

            (callers ??= new()).Push(current);
            current = nested;
        }
    }
}
