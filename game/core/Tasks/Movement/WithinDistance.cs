namespace Sevenfold.Core;

/// <summary>Tests that a transform is no farther from the unit than a distance.</summary>
public sealed class WithinDistance : ConditionTask
{
    public Shared<Transform?> Target = new();
    public Shared<float> Distance = 0f;

    protected override TreeStatus Tick() =>
        SuccessIf(Target.Value is { } target && this.DistanceTo(target) <= Distance.Value);
}
