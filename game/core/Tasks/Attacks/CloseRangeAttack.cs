namespace Sevenfold.Core;

/// <summary>Strikes the target once, on a frame of the attack animation.</summary>
public sealed class CloseRangeAttack : Attack
{
    public int ActualAttackFrame;

    private int lastFrame = -1;

    protected override void Started()
    {
        base.Started();
        lastFrame = -1;
    }

    protected override TreeStatus Tick()
    {
        if (Reaches(ActualAttackFrame, ref lastFrame))
            _attackable.ActualAttack(_damageable);
        return base.Tick();
    }
}
