namespace Framework.Async;

/// <summary>A group whose progress is the mean of its members'.</summary>
public class MulProgressResult(bool cancelable, params IProgressResult<float>?[] allProgress)
    : ProgressGroup<float>(cancelable, allProgress)
{
    public MulProgressResult(params IProgressResult<float>?[] allProgress)
        : this(cancelable: false, allProgress) { }

    private protected override float Measure() => Members.All.Average(member => member.IsDone ? 1 : member.Progress);
}
