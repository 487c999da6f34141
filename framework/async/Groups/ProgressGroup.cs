namespace Framework.Async;

/// <summary>Ends on the frame after all its members have, with every failure of theirs in one. Main thread only.</summary>
public abstract class ProgressGroup<TProgress> : ProgressResult<float>
{
    private readonly NextFrame nextFrame = new();

    private protected ProgressGroup(bool cancelable, IProgressResult<TProgress>?[] allProgress)
        : base(cancelable) => AddAsyncResult(allProgress);

    /// <summary>A group without members counts as done.</summary>
    public override bool IsDone
    {
        get
        {
            if (Members.TakeAlreadyDone())
                Finish();
            return Members.Count == 0 || base.IsDone;
        }
    }

    private protected GroupMembers<IProgressResult<TProgress>> Members { get; } = new();

    public void AddAsyncResult(IProgressResult<TProgress>? progressResult)
    {
        if (progressResult is null || !Members.Add(progressResult))
            return;

        progressResult.Callbackable().OnProgressCallback(_ => RaiseOnProgressCallback(0));
        progressResult.WhenDone(() =>
        {
            if (Members.AreAllDone)
                Finish();
        });
    }

    public void AddAsyncResult(IEnumerable<IProgressResult<TProgress>?> progressResults) =>
        progressResults.ForEach(AddAsyncResult);

    /// <param name="progress">Not used: the members are measured anew.</param>
    protected override void RaiseOnProgressCallback(float progress) =>
        base.RaiseOnProgressCallback(Progress = Measure());

    private protected abstract float Measure();

    private void Finish()
    {
        RaiseOnProgressCallback(0);
        string failures = string.Concat(
            Members.All.Select(member => member.Exception is { } failure ? failure + Environment.NewLine : "")
        );
        nextFrame.Then(failures.Length > 0 ? () => SetException(failures) : () => SetResult());
    }
}
