namespace Sevenfold.Core;

/// <summary>Repeats its child for as long as the target's centre is within the unit's arrive distance.</summary>
public sealed class WaitToArriveTarget(TreeTask child) : DecoratorTask(child)
{
    public SharedSoldier Target = new();
    public Shared<bool> EndOnFailure = false;

    private IMoveable _moveable = null!;

    protected override void Loaded() => _moveable = this.Find<IMoveable>("not fount IMoveable");

    protected override bool CanRunChild() =>
        Target.Unit is { } target
        && !(EndOnFailure.Value && LastStatus == TreeStatus.Failure)
        && this.DistanceTo(target.Transform) < _moveable.ArriveDistance;
}
