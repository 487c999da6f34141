/*
 * Jumps within a single tick, then goes idle when the task ends; without a target the unit stays
 * put.
 */
namespace Sevenfold.Core;

/// <summary>Puts the unit on the far side of its target, facing it and in reach.</summary>
public sealed class FlashToTarget : AnimationAction
{
    public SharedSoldier Target = new();
    public Shared<float> FlashDistance = 0f;

    private IMoveable moveable = null!;

    protected override void Loaded()
    {
        base.Loaded();
        (moveable, _) = this.FindMover();
    }

    protected override TreeStatus Tick()
    {
        if (Target.Unit is not { } target)
            return TreeStatus.Inactive;

        // Keeping the unit's own height makes both the jump and the facing level.
        var goal = target.Transform.Position with { Y = Transform.Position.Y };
        float reach = moveable.ArriveDistance + moveable.Size + target.Size;
        // From x = 0 with the goal at 10 and a reach of 3, the unit lands at 13, so it must turn
        // round afterwards.
        Transform.Position = goal + (goal - Transform.Position).Normalized() * reach;
        Transform.LookAt(goal);
        return TreeStatus.Success;
    }

    protected override void Ended() => PlayAnimation(IdleAnimationName);
}
