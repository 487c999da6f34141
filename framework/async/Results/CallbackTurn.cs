namespace Framework.Async;

/// <summary>The turn in which the callbacks of one result run, whichever of its lists they were registered on.</summary>
/// <remarks>
/// Callbacks that fall due together run in the order in which they fell due, and never under a lock: a callback may
/// block, or register on another result whose callbacks register on this one, from any thread. A thread that raises
/// callbacks while another runs them hands them over and goes on. A registration on a done result runs its callback
/// before it returns, on its own thread, even while another thread runs the others: it first runs those that still
/// wait, so that it passes none of them, but it waits for none that another thread has begun, which may be waiting
/// for it. A thread that is running one of the callbacks runs what falls due inside it at once, nested in it, as a
/// re-entrant lock would let it.
/// </remarks>
internal sealed class CallbackTurn(AsyncResult owner)
{
    private const int Nobody = 0;

    private readonly Lock gate = new();
    private readonly Queue<Action> due = new();

    // The managed ids of the threads inside a callback of this result: the runner and registering threads, a few.
    private readonly List<int> inside = [];

    // The managed id of the thread that runs what is due until nothing is.
    private int runner = Nobody;

    /// <summary>Whether the result has completed. No progress callback starts after that.</summary>
    public bool IsOver => owner.HasCompleted;

    private static int CurrentThread => Environment.CurrentManagedThreadId;

    /// <summary>Queues work for the next thread that runs the turn.</summary>
    /// <param name="work">Catches what it throws itself.</param>
    public void Queue(Action work)
    {
        lock (gate)
            due.Enqueue(work);
    }

    /// <summary>
    /// Queues the callbacks that waited for completion and marks the result done at one stroke, so that a thread that
    /// sees it done finds them ahead of whatever it registers then.
    /// </summary>
    public void Complete(Action queueWaiting, Action markDone)
    {
        lock (gate)
        {
            queueWaiting();
            markDone();
        }
    }

    /// <summary>Runs what is queued: on this thread, or on the one that is running the turn already.</summary>
    public void RunQueued()
    {
        int caller = CurrentThread;
        lock (gate)
        {
            if (!inside.Contains(caller))
            {
                if (runner != Nobody)
                    return;
                runner = caller;
                inside.Add(caller);
            }
            else
            {
                // Inside a callback of this result: what it raised runs now, nested in it.
                caller = Nobody;
            }
        }

        if (caller == Nobody)
        {
            RunWhileDue(leaving: Nobody);
            return;
        }

        bool left = false;
        try
        {
            left = RunWhileDue(leaving: caller);
        }
        finally
        {
            // Work catches its own failures; should one escape all the same, the turn is not held for ever.
            if (!left)
                Leave(caller);
        }
    }

    /// <summary>Runs what is queued, then the work, all on this thread, before it returns.</summary>
    /// <param name="work">Catches what it throws itself.</param>
    public void RunNow(Action work)
    {
        int caller = CurrentThread;
        bool nested;
        lock (gate)
        {
            nested = inside.Contains(caller);
            if (!nested)
                inside.Add(caller);
        }

        if (nested)
        {
            // Registered inside a callback of this result, which is how a re-entrant lock would run it.
            work();
            return;
        }

        try
        {
            RunWhileDue(leaving: Nobody);
            work();
        }
        finally
        {
            lock (gate)
                inside.Remove(caller);
        }
    }

    /// <param name="leaving">The runner, which gives up the turn in the same look that finds nothing due.</param>
    /// <returns>Whether the runner has given up the turn.</returns>
    private bool RunWhileDue(int leaving)
    {
        while (true)
        {
            Action work;
            lock (gate)
            {
                if (!due.TryDequeue(out work!))
                {
                    if (leaving != Nobody)
                        LeaveUnderGate(leaving);
                    return leaving != Nobody;
                }
            }
            work();
        }
    }

    private void Leave(int runnerThread)
    {
        lock (gate)
            LeaveUnderGate(runnerThread);
    }

    private void LeaveUnderGate(int runnerThread)
    {
        runner = Nobody;
        inside.Remove(runnerThread);
    }
}
