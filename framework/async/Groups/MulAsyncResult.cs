namespace Framework.Async;

/// <summary>Succeeds on the frame after all its members have ended, however they ended. Main thread only.</summary>
public class MulAsyncResult : AsyncResult
{
    private readonly GroupMembers<IAsyncResult> members = new();
    private readonly NextFrame nextFrame = new();

    public MulAsyncResult(params IAsyncResult?[] allProgress)
        : this(cancelable: false, allProgress) { }

    public MulAsyncResult(bool cancelable, params IAsyncResult?[] allProgress)
        : base(cancelable) => AddAsyncResult(allProgress);

    /// <summary>The fraction of the members that had ended when the latest did.</summary>
    public float Progress { get; private set; }

    /// <summary>A group without members counts as done.</summary>
    public override bool IsDone
    {
        get
        {
            if (members.TakeAlreadyDone())
                RaiseOnProgressCallback(0);
            return members.Count == 0 || base.IsDone;
        }
    }

    public void AddAsyncResult(IAsyncResult? progressResult)
    {
        if (progressResult is not null && members.Add(progressResult))
            progressResult.WhenDone(() => RaiseOnProgressCallback(0));
    }

    public void AddAsyncResult(IEnumerable<IAsyncResult?> progressResults) => progressResults.ForEach(AddAsyncResult);

    /// <param name="progress">Not used: the members are counted anew.</param>
    protected virtual void RaiseOnProgressCallback(float progress)
    {
        Progress = members.FractionDone;
        if (Progress >= 1)
            nextFrame.Then(() => SetResult());
    }
}
