namespace Sevenfold.Content;

/// <summary>Writes a clip as two poses: it winds up to the first, snaps to the second on the frame of the blow, and recovers.</summary>
internal sealed class Blow
{
    private const float SwingSeconds = 0.12f;
    private const float PoiseSeconds = 0.05f;
    private const float FollowThroughSeconds = 0.16f;

    private readonly (float At, float Amount)[] windUp;
    private readonly (float At, float Amount)[] strike;

    private Blow(string name, float seconds, int frame)
    {
        Clip = new BoneClip(name, seconds) { FrameRate = UnitClips.FrameRate };
        LandsAt = frame / (seconds * UnitClips.FrameRate);
        SwingsAt = LandsAt - SwingSeconds / seconds;
        windUp = [(0, 0), (SwingsAt - PoiseSeconds / seconds, 1), (SwingsAt, 1), (LandsAt, 0)];
        strike = [(SwingsAt, 0), (LandsAt, 1), (LandsAt + FollowThroughSeconds / seconds, 1), (1, 0)];
    }

    public BoneClip Clip { get; }

    /// <summary>The fraction of the clip at which the wind-up ends.</summary>
    public float SwingsAt { get; }

    /// <summary>The fraction of the clip at which the blow lands.</summary>
    public float LandsAt { get; }

    public static implicit operator BoneClip(Blow blow) => blow.Clip;

    public static Blow Attack() => new(AnimationKey.Do_Attack, UnitClips.AttackSeconds, UnitClips.StrikeFrame);

    public static Blow HeavyAttack() =>
        new(AnimationKey.Do_Attack, UnitClips.HeavyAttackSeconds, UnitClips.HeavyStrikeFrame);

    /// <summary>A skill, whose clip itself deals the blow.</summary>
    public static Blow Skill() =>
        new Blow(AnimationKey.Do_Skill, UnitClips.SkillSeconds, UnitClips.SkillFrame).Dealing(harm =>
            harm.SkillAttack()
        );

    public Blow Dealing(Action<BossAttackHarm> deal)
    {
        Clip.Event(LandsAt, deal);
        return this;
    }

    public Blow Turn(Bone bone, Vector3 wound, Vector3 struck)
    {
        Clip.Turn(bone, wound, windUp).Turn(bone, struck, strike);
        return this;
    }

    /// <summary>Turns the right limb as given, and the left as its mirror image.</summary>
    public Blow Turn(Limbs limbs, Vector3 wound, Vector3 struck) =>
        Turn(limbs.Right, wound, struck).Turn(limbs.Left, Limbs.Mirror(wound), Limbs.Mirror(struck));

    public Blow Pitch(Bone bone, float wound, float struck) =>
        Turn(bone, Vector3.UnitX * wound, Vector3.UnitX * struck);

    public Blow Move(Bone bone, Vector3 wound, Vector3 struck)
    {
        Clip.Move(bone, wound, windUp).Move(bone, struck, strike);
        return this;
    }

    /// <summary>Swells by a fraction while winding up, and is back to size at the blow.</summary>
    public Blow Swell(Bone bone, float growth)
    {
        Clip.Stretch(bone, new Vector3(growth), windUp);
        return this;
    }

    /// <summary>Draws itself up, then lands with its weight.</summary>
    public Blow Weight(Bone bone, float amount = 0.08f)
    {
        var taller = new Vector3(-amount / 2, amount, -amount / 2);
        Clip.Stretch(bone, taller, windUp).Stretch(bone, -taller, strike);
        return this;
    }

    /// <summary>Hides what is thrown from the blow until a new one is at hand.</summary>
    public Blow Release(Bone missile)
    {
        Clip.Scale(missile, (LandsAt - 0.01f, 1), (LandsAt, 0), (0.8f, 0), (0.95f, 1));
        return this;
    }
}
