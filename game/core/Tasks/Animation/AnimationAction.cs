/*
 * Links behaviour tree actions to the unit's animation player. Loaded finds the player and copies
 * the animation names out of the tree's global variables, and subclasses then pass those names, or
 * their own, to the protected helpers. The helpers rely on Loaded having run.
 */
namespace Sevenfold.Core;

/// <summary>The names of the global tree variables that hold the names of the units' animations.</summary>
public static class AnimationGlobals
{
    public const string Idle = "AnimationIdle";
    public const string Move = "AnimationMove";
    public const string Attack = "AnimationAttack";
    public const string Skill = "AnimationSkill";
    public const string Dead = "AnimationDead";
}

/// <summary>An action that plays the unit's animations.</summary>
public abstract class AnimationAction : ActionTask
{
    private IPlayAnimation _playAnimation = null!;

    protected string? IdleAnimationName { get; private set; }

    protected string? MoveAnimationName { get; private set; }

    protected string? AttackAnimationName { get; private set; }

    protected string? SkillAnimationName { get; private set; }

    protected string? DeadAnimationName { get; private set; }

    /// <summary>
    /// An override must call this first, as Attack does, or the player and the names stay null. The
    /// names are read only here, so a later change to the globals does not reach an action already
    /// loaded.
    /// </summary>
    protected override void Loaded()
    {
        _playAnimation = this.Find<IPlayAnimation>("not fount interface IPlayAnimation");
        var globals = TreeVariables.Globals;
        IdleAnimationName = globals.Get<string>(AnimationGlobals.Idle);
        MoveAnimationName = globals.Get<string>(AnimationGlobals.Move);
        AttackAnimationName = globals.Get<string>(AnimationGlobals.Attack);
        SkillAnimationName = globals.Get<string>(AnimationGlobals.Skill);
        DeadAnimationName = globals.Get<string>(AnimationGlobals.Dead);
    }

    protected void PlayAnimation(string? name) => _playAnimation.Play(name);

    protected int CurrentAnimFrame() => _playAnimation.GetCurrentFrame();

    protected void SetAnimSpeed(float speed) => _playAnimation.SetPlaySpeed(speed);

    /// <summary>
    /// Attack divides this by the attack speed to time itself: a length of 1.2 at speed 2 lasts 0.6
    /// seconds. It does not store a result of 0 or less, and asks again at its next start.
    /// </summary>
    protected float GetAnimLength(string? name) => _playAnimation.GetAnimationLength(name);

    protected bool IsFinish(string? name) => _playAnimation.IsFinish(name);
}
