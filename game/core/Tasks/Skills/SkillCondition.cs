namespace Sevenfold.Core;

/// <summary>Lets a hero's skill through: the first time as soon as an enemy is in reach, later when it is charged and wanted.</summary>
public sealed class SkillCondition : ConditionTask
{
    private const float SecondsEarly = 1;

    /// <summary>Written: how long the cast lasts.</summary>
    public Shared<float> skillCD = 0f;

    /// <summary>How many plays of the skill animation a cast lasts.</summary>
    public float skillNumbir;

    private Soldier soldier = null!;
    private float skillInterval;
    private bool IsTheFirstTime = true;

    protected override void Started()
    {
        soldier = SceneObject.Require<Soldier>();
        skillInterval = SkillVo.GetById(soldier.SoldierData.active_skill)?.attack_cd ?? float.PositiveInfinity;
        skillCD.Value =
            soldier.GetAnimationLength(TreeVariables.Globals.Get<string>(AnimationGlobals.Skill)) * skillNumbir;
    }

    protected override TreeStatus Tick()
    {
        bool isDue =
            IsTheFirstTime || (soldier.skill_run >= skillInterval - SecondsEarly && Game.instance.gameUI.IsSkill);
        if (!isDue || !soldier.IsAttackTarget(false))
            return TreeStatus.Failure;

        IsTheFirstTime = false;
        (soldier.skill_run, soldier.IsStast, soldier.IsShowBtn) = (0, false, true);

        // The button is still out when skills were switched to automatic after it appeared.
        soldier.SetSkillBtn(false);
        return TreeStatus.Success;
    }
}
