namespace Sevenfold.Content;

/// <summary>The timing that the clips of the unit models and the behaviour trees agree on.</summary>
/// <remarks>Attack and skill clips play once, and begin and end in the idle pose.</remarks>
public static class UnitClips
{
    public const int FrameRate = 30;

    public const float AttackSeconds = 1;

    /// <summary>The frame of the attack clip on which the weapon lands or the missile leaves.</summary>
    public const int StrikeFrame = 14;

    /// <summary>The attack clip of siege engines, statues and the boss.</summary>
    public const float HeavyAttackSeconds = 2;

    public const int HeavyStrikeFrame = 24;

    public const float SkillSeconds = 1.5f;

    /// <summary>The frame of the skill clip on which its effect appears and its blow lands.</summary>
    public const int SkillFrame = 21;

    /// <summary>The child of a unit from which its missiles leave.</summary>
    public const string ShootPoint = "shootPoint";
}
