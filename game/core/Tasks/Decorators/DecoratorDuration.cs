namespace Sevenfold.Core;

/// <summary>Repeats its child until the frames on which it finished add up to a duration.</summary>
public sealed class DecoratorDuration(TreeTask child) : DecoratorTask(child)
{
    public Shared<float> Duration = 0f;
    public Shared<bool> endOnFailure = false;

    private float executionTime;

    public override void Reset() => (executionTime, Duration) = (0, 0f);

    protected override bool CanRunChild() =>
        executionTime < Duration.Value && !(endOnFailure.Value && LastStatus == TreeStatus.Failure);

    protected override void ChildFinished(TreeStatus status) => executionTime += Time.DeltaTime;

    protected override void Ended() => executionTime = 0;
}
