namespace Framework.Async;

/// <summary>The members of a group that runs them side by side.</summary>
/// <remarks>Members may end on other threads while more are added, so the list is read and changed under a lock.</remarks>
internal sealed class GroupMembers<TMember>
    where TMember : IAsyncResult
{
    private readonly Lock gate = new();
    private readonly List<TMember> _allProgress = [];
    private bool alreadyDone;

    /// <summary>The members as they stand now, in order of addition.</summary>
    public TMember[] All
    {
        get
        {
            lock (gate)
                return [.. _allProgress];
        }
    }

    public int Count
    {
        get
        {
            lock (gate)
                return _allProgress.Count;
        }
    }

    public bool AreAllDone => Array.TrueForAll(All, static member => member.IsDone);

    public float FractionDone
    {
        get
        {
            var all = All;
            return (float)all.Count(static member => member.IsDone) / all.Length;
        }
    }

    /// <returns>Whether the member is still running, and so has to be listened to.</returns>
    public bool Add(TMember member)
    {
        bool isDone = member.IsDone;
        lock (gate)
        {
            _allProgress.Add(member);
            alreadyDone = isDone && _allProgress.TrueForAll(static member => member.IsDone);
        }
        return !isDone;
    }

    /// <summary>
    /// True, once, when every member came done. None of them will call back, and the group cannot finish as they are
    /// added, since more may follow: so it finishes when it is first asked whether it has.
    /// </summary>
    public bool TakeAlreadyDone()
    {
        lock (gate)
        {
            bool taken = alreadyDone;
            alreadyDone = false;
            return taken;
        }
    }
}
