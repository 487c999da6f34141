namespace Sevenfold.Core;

/// <summary>Starts the boss's attack animation, whose events deal the blow.</summary>
public sealed class BossAttack : AnimationAction
{
    /// <summary>Written: the length of the skill animation.</summary>
    public Shared<float> AttackDuration = 0f;

    protected override void Started()
    {
        PlayAnimation(AttackAnimationName);
        AttackDuration.Value = GetAnimLength(SkillAnimationName);
    }
}
