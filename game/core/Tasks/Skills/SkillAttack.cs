namespace Sevenfold.Core;

/// <summary>Starts the skill animation and, a moment later, its effect, provided that a skill is wanted.</summary>
public sealed class SkillAttack : AnimationAction
{
    public string effectName = "";
    public float startEffectTime;
    public string handPoint = "";

    /// <summary>How far in front of the unit the effect appears.</summary>
    public float offset;

    protected override void Started()
    {
        if (!Game.instance.gameUI.IsSkill)
            return;

        PlayAnimation(SkillAnimationName);
        GameLoop.Ins.Delay(startEffectTime, ShowEffect);
    }

    private void ShowEffect()
    {
        if (!SceneObject.Exists)
            return;

        var position = Transform.Position + Transform.Forward * offset;
        Game.instance.CreationEffect(effectName, SceneObject, this.Child(handPoint), position, isDestroy: true);
        // A skill that was asked for by hand has to be asked for again.
        Game.instance.gameUI.IsSkill = UserDBManager.Instance.autoSkill;
    }
}
