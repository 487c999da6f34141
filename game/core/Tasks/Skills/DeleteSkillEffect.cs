namespace Sevenfold.Core;

/// <summary>Ends a cast: removes its effect and starts charging the next.</summary>
public sealed class DeleteSkillEffect : AnimationAction
{
    public string effectName = "";

    protected override void Started()
    {
        var soldier = SceneObject.Require<Soldier>();
        Game.instance.DeleteEffect(effectName, SceneObject);
        (soldier.skill_run, soldier.IsStast) = (0, true);
    }
}
