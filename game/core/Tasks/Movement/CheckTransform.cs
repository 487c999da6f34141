namespace Sevenfold.Core;

/// <summary>Tests that there is a target, or that there is none.</summary>
public sealed class CheckTransform : ConditionTask
{
    public SharedSoldier Target = new();
    public bool ExecuteWhenNull;

    protected override TreeStatus Tick() => SuccessIf(Target.Unit is null == ExecuteWhenNull);
}
