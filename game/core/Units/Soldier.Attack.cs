using System.Runtime.InteropServices;

namespace Sevenfold.Core;

// Choosing targets and dealing blows.
public partial class Soldier
{
    /// <summary>The other side as it stood when the fight began, its dead included; shared by a whole side.</summary>
    private List<IDamageable>? targets;
    private IDamageable? target;
    private SkillVo? skill;

    private ReadOnlySpan<IDamageable> Enemies => CollectionsMarshal.AsSpan(targets);

    public IEnumerable<IDamageable>? IsTarget() => targets;

    /// <summary>The unit's target for as long as that lives, and then the nearest enemy.</summary>
    public virtual Soldier? Search()
    {
        if (target is null or Component { Exists: false } || !target.IsAlive())
            target = NearestEnemy();
        return target as Soldier;
    }

    public bool InAttackRange(IDamageable t) => IsWithin(SoldierData.attack_range, t);

    public bool InSkillRange(IDamageable t) => skill is not null && IsWithin(skill.attack_range, t);

    /// <summary>Whether an enemy is in reach of an attack or, unless only attacks count, of the skill.</summary>
    public bool IsAttackTarget(bool isAttack)
    {
        float reach = Math.Max(SoldierData.attack_range, isAttack || skill is null ? 0 : skill.attack_range);
        foreach (var enemy in Enemies)
        {
            if (IsWithin(reach, enemy))
                return true;
        }
        return false;
    }

    public bool CanAttack() => SceneObject.ActiveSelf;

    public virtual void PrepareAttack(IDamageable? damageable) { }

    /// <summary>Hits the target wherever it now is, and as many more in reach as one blow may.</summary>
    public void ActualAttack(IDamageable? damageable)
    {
        damageable?.BeAttacked(Damage);
        int more = (int)MathF.Ceiling(SoldierData.Max_range) - 1;
        HitWithin(SoldierData.attack_range, more, Damage, spared: damageable);
    }

    public void NormalAttack() => HitWithin(SoldierData.attack_range, (int)SoldierData.Max_range, SoldierData.attack);

    public void SkillAttack()
    {
        if (skill is not null)
            HitWithin(skill.attack_range, (int)skill.Max_range, SoldierData.level * (int)skill.attack);
    }

    private void HitWithin(float reach, int most, int amount, IDamageable? spared = null)
    {
        foreach (var enemy in Enemies)
        {
            if (most <= 0)
                return;
            if (enemy == spared || !IsWithin(reach, enemy))
                continue;

            most--;
            enemy.BeAttacked(amount);
        }
    }

    private bool IsWithin(float reach, IDamageable other) =>
        other.IsAlive() && reach >= Vector3.Distance(Transform.Position, other.Transform.Position) - Size - other.Size;

    private IDamageable? NearestEnemy()
    {
        var here = Transform.Position;
        (IDamageable? Enemy, float SqrDistance) nearest = (null, float.MaxValue);
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsAlive())
                continue;

            float sqrDistance = here.SqrDistance(enemy.Transform.Position);
            if (sqrDistance < nearest.SqrDistance)
                nearest = (enemy, sqrDistance);
        }
        return nearest.Enemy;
    }
}
