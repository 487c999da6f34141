namespace Framework.Async;

/// <summary>A group in whose progress the members weigh by their size.</summary>
public class MulProgressResult<TProgress>(bool cancelable, params IProgressResult<TProgress>?[] allProgress)
    : ProgressGroup<TProgress>(cancelable, allProgress)
    where TProgress : IMulProgress
{
    public MulProgressResult(params IProgressResult<TProgress>?[] allProgress)
        : this(cancelable: false, allProgress) { }

    private protected override float Measure()
    {
        float done = 0;
        float total = 0;
        foreach (var member in Members.All)
        {
            // A member that has not reported yet has no size.
            if (member.Progress is not { } progress)
                continue;

            done += member.IsDone ? progress.Total : progress.Current;
            total += progress.Total;
        }
        return total > 0 ? done / total : Members.FractionDone;
    }
}
