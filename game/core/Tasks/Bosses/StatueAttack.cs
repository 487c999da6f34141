namespace Sevenfold.Core;

/// <summary>Lights a statue's beam, unless it is lit already, and hits the enemies in reach.</summary>
public sealed class StatueAttack : AnimationAction
{
    public string effectName = "";
    public string handPoint = "";

    protected override void Started()
    {
        PlayAnimation(AttackAnimationName);
        if (effectName.Length > 0 && this.Child(handPoint) is { ChildCount: 0 } hand)
            Game.instance.CreationEffect(effectName, SceneObject, hand, hand.Position, isDestroy: false);
        SceneObject.Require<Soldier>().NormalAttack();
    }

    // The variable's name, not its value: a model without a state so named plays its attack on.
    protected override void Ended() => PlayAnimation(AnimationGlobals.Dead);
}
