namespace Sevenfold.Core;

/// <summary>An action that lasts for one play of the attack animation, at the unit's attack speed.</summary>
public abstract class Attack : AnimationAction
{
    private const float Unmeasured = 999;

    public SharedSoldier Target = new();

    protected IAttackable _attackable = null!;
    protected IDamageable? _damageable;

    private float attackDuration = Unmeasured;
    private float attackSpeed;
    private float timer;

    protected override void Loaded()
    {
        base.Loaded();
        _attackable = this.FindAttacker();
        attackSpeed = _attackable?.AttackSpeed ?? 1;
    }

    protected override void Started()
    {
        StartAttack();
        SetAnimSpeed(attackSpeed);
        _damageable = Target.Unit;
    }

    protected override TreeStatus Tick() => CheckFinish() ? TreeStatus.Success : TreeStatus.Running;

    protected override void Ended()
    {
        SetAnimSpeed(1);
        PlayAnimation(IdleAnimationName);
        timer = 0;
    }

    protected virtual void StartAttack()
    {
        if (_attackable.CanAttack())
            _attackable.PrepareAttack(_damageable);
        PlayAnimation(AttackAnimationName);
        if (attackDuration == Unmeasured && GetAnimLength(AttackAnimationName) is > 0 and var length)
            attackDuration = length / attackSpeed;
    }

    protected virtual bool CheckFinish() => (timer += Time.DeltaTime) >= attackDuration;

    /// <summary>True on the one tick at which the animation is first seen at or past a frame.</summary>
    /// <param name="lastSeen">The frame seen so far in this run.</param>
    protected bool Reaches(int frame, ref int lastSeen) => lastSeen < frame && (lastSeen = CurrentAnimFrame()) >= frame;
}
