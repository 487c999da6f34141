namespace Framework.Async;

/// <summary>The turn in which the callbacks of one result run, whichever of its lists they were registered on.</summary>
/// <remarks>
/// Callbacks run one at a time, in the order in which they fell due, and never under a lock: a callback may block, or
/// register on another result whose callbacks register on this one, from any thread. A thread that finds another
/// running them hands its work over and goes on; otherwise it runs what is due itself, before it returns. The thread
/// whose turn it is runs what falls due inside a callback at once, nested in it, as a re-entrant lock would let it.
/// One turn for all the lists keeps them in order across threads: what waited on a list raised earlier runs first.
/// </remarks>
internal sealed class CallbackTurn(AsyncResult owner)
{
    private const int Nobody = 0;

    private readonly Lock gate = new();
    private readonly Queue<Action> due = new();

    // The managed id of the thread that runs what is due.
    private int runner = Nobody;

    /// <summary>Whether the result has completed. No progress callback starts after that.</summary>
    public bool IsOver => owner.HasCompleted;

    /// <summary>Runs the work in its turn: at once on this thread, or after what another thread is running.</summary>
    /// <param name="work">Catches what it throws itself.</param>
    public void Run(Action work)
    {
        int caller = Environment.CurrentManagedThreadId;
        bool nested = false;
        lock (gate)
        {
            // Work that falls due inside a callback that this thread runs is not queued: it runs now, nested.
            if (runner == caller)
                nested = true;
            else
            {
                due.Enqueue(work);
                if (runner != Nobody)
                    return;

                runner = caller;
            }
        }

        if (nested)
            work();
        else
            RunDue();
    }

    private void RunDue()
    {
        bool released = false;
        try
        {
            while (true)
            {
                Action work;
                lock (gate)
                {
                    if (!due.TryDequeue(out work!))
                    {
                        runner = Nobody;
                        released = true;
                        return;
                    }
                }
                work();
            }
        }
        finally
        {
            // Work catches its own failures; should one escape all the same, the turn is not held for ever.
            if (!released)
            {
                lock (gate)
                    runner = Nobody;
            }
        }
    }
}
