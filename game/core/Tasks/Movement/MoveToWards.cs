namespace Sevenfold.Core;

/// <summary>Walks the unit until its target is in reach; fails without a target.</summary>
public sealed class MoveToWards : AnimationAction
{
    private const int FramesBetweenAims = 3;
    private const float Slack = 0.1f;

    public SharedSoldier Target = new();

    private IMoveable _moveable = null!;
    private NavAgent _ai = null!;
    private int moveInterp;
    private int SkipFrame;

    protected override void Loaded()
    {
        base.Loaded();
        (_moveable, _ai) = this.FindMover();
    }

    protected override void Started() => (moveInterp, SkipFrame) = (Rng.Range(0, FramesBetweenAims), 0);

    protected override TreeStatus Tick()
    {
        SkipFrame++;
        _ai.Speed = _moveable.Speed;
        if (Target.Unit is not { } target)
        {
            _moveable.IsArrive = false;
            return TreeStatus.Failure;
        }

        // Each unit re-aims on its own frame in three, so a large army's work is spread out.
        return Time.FrameCount % FramesBetweenAims == moveInterp ? Aim(target) : TreeStatus.Running;
    }

    // However the walk ends, the unit must not slide on to its last goal.
    protected override void Ended()
    {
        _ai.IsStopped = true;
        PlayAnimation(IdleAnimationName);
    }

    private TreeStatus Aim(Soldier target)
    {
        var goal = target.Transform.Position;
        _ai.Destination = goal;
        // Reach is a straight line, so a target on a plinth has to be walked closer to.
        float reach = _moveable.ArriveDistance + target.Size + _moveable.Size;
        float rise = goal.Y - Transform.Position.Y;
        _ai.ArrivesWithin = MathF.Sqrt(Math.Max(0, reach * reach - rise * rise));
        if (this.DistanceTo(target.Transform) >= reach + Slack)
        {
            PlayAnimation(MoveAnimationName);
            _ai.IsStopped = _moveable.IsArrive = false;
            return TreeStatus.Running;
        }

        if (SkipFrame < 2)
            return TreeStatus.Running;

        _moveable.IsArrive = true;
        Transform.LookAt(goal - Vector3.UnitY * rise);
        return TreeStatus.Success;
    }
}
