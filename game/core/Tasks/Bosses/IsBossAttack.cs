namespace Sevenfold.Core;

/// <summary>Waits until an enemy is in reach, and meanwhile keeps a statue's beam off.</summary>
public sealed class IsBossAttack : ConditionTask
{
    public const string StatueEffect = "diaoxiangEffect";

    private Soldier soldier = null!;

    protected override void Started() => soldier = SceneObject.Require<Soldier>();

    protected override TreeStatus Tick()
    {
        if (soldier.IsAttackTarget(true))
            return TreeStatus.Success;

        if (this.Child(UnitParts.Effects) is { ChildCount: > 0 })
            Game.instance.DeleteEffect(StatueEffect, SceneObject);
        return TreeStatus.Running;
    }
}
