namespace Framework.Async;

/// <summary>The members of a group that runs them side by side.</summary>
internal sealed class GroupMembers<TMember>
    where TMember : IAsyncResult
{
    private readonly List<TMember> _allProgress = [];
    private bool alreadyDone;

    public IReadOnlyList<TMember> All => _allProgress;

    public bool AreAllDone => _allProgress.TrueForAll(static member => member.IsDone);

    public float FractionDone => (float)_allProgress.Count(static member => member.IsDone) / _allProgress.Count;

    /// <returns>Whether the member is still running, and so has to be listened to.</returns>
    public bool Add(TMember member)
    {
        _allProgress.Add(member);
        bool isDone = member.IsDone;
        alreadyDone = isDone && AreAllDone;
        return !isDone;
    }

    /// <summary>
    /// True, once, when every member came done. None of them will call back, and the group cannot finish as they are
    /// added, since more may follow: so it finishes when it is first asked whether it has.
    /// </summary>
    public bool TakeAlreadyDone() => Interlocked.Exchange(ref alreadyDone, false);
}
