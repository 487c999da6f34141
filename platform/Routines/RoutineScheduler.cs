/*
 * Keeps routines in starting order and offers each of them every resume point, dropping the
 * finished ones only at the end of the frame.
 */
using System.Collections;

namespace Platform.Routines;

/// <summary>Steps an engine's routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <param name="steps">Null for all of the owner's routines.</param>
    public void Stop(Component owner, IEnumerator? steps)
    {
        // Stopping only marks the routine and leaves the list alone, so a routine may do it while
        // Run is stepping.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public void Run(ResumePoint point)
    {
        // Routines started during this loop have already taken their first step and wait for the
        // next run.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point);

        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
