namespace Framework.Async;

/// <summary>Runs steps one after another, and succeeds on the frame after the last, however they ended.</summary>
/// <remarks>A step is made only when its turn comes; a factory that throws fails the sequence. Main thread only.</remarks>
public class SequenceProgress : ProgressResult<float>
{
    private readonly Queue<Func<IProgressResult<float>>> progressQueue = new();
    private readonly NextFrame nextFrame = new();
    private IProgressResult<float>? currentProgress;
    private bool isStepRunning;
    private int finishProgress;

    public SequenceProgress(params Func<IProgressResult<float>>?[] allProgress)
        : this(cancelable: false, allProgress) { }

    /// <param name="progress">The first step, which is running already.</param>
    public SequenceProgress(IProgressResult<float> progress, params Func<IProgressResult<float>>?[] allProgress)
        : this(cancelable: false, [() => progress, .. allProgress]) { }

    public SequenceProgress(bool cancelable, params Func<IProgressResult<float>>?[] allProgress)
        : base(cancelable) => AddAsyncResult(allProgress);

    /// <summary>A sequence without steps counts as done.</summary>
    public override bool IsDone => currentProgress is null || base.IsDone;

    public void AddAsyncResult(Func<IProgressResult<float>>? progressResult) => AddAsyncResult([progressResult]);

    public void AddAsyncResult(IEnumerable<Func<IProgressResult<float>>?> progressResults)
    {
        // All are queued before one starts, or a step that is done at once would pass for the last.
        foreach (var factory in progressResults.OfType<Func<IProgressResult<float>>>())
            progressQueue.Enqueue(factory);
        if (!isStepRunning)
            StartNextStep();
    }

    /// <param name="progress">Not used: the steps are measured anew.</param>
    protected override void RaiseOnProgressCallback(float progress)
    {
        Progress = ((currentProgress?.Progress ?? 0) + finishProgress) / (finishProgress + progressQueue.Count + 1);
        base.RaiseOnProgressCallback(Progress);
    }

    private void StartNextStep()
    {
        if (base.IsDone || !progressQueue.TryDequeue(out var factory))
            return;

        isStepRunning = true;
        try
        {
            currentProgress = factory();
        }
        catch (Exception exception)
        {
            SetException(exception);
            throw;
        }

        var callbacks = currentProgress.Callbackable();
        callbacks.OnProgressCallback(_ => RaiseOnProgressCallback(0));
        callbacks.OnCallback(_ => EndStep());
    }

    private void EndStep()
    {
        finishProgress++;
        RaiseOnProgressCallback(0);
        isStepRunning = false;
        if (progressQueue.Count > 0)
            StartNextStep();
        else
            nextFrame.Then(SucceedUnlessExtended);
    }

    private void SucceedUnlessExtended()
    {
        if (!isStepRunning)
            SetResult();
    }
}
