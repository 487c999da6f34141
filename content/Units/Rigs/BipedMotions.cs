namespace Sevenfold.Content;

/// <summary>The ways in which two-legged figures stand, run, strike and fall.</summary>
internal static class BipedMotions
{
    public static BoneClip Idle(this Biped rig, float seconds = 1.6f) =>
        rig.Breathe(new BoneClip(AnimationKey.Idle, seconds).Staggered());

    /// <summary>Adds the sway of the upper body, which also suits a rider.</summary>
    public static BoneClip Breathe(this Biped rig, BoneClip clip) =>
        clip.Bob(rig.Body, new(0, -0.035f, 0), cycles: 2)
            .Swing(rig.Body, new(0, 5, 2))
            .Swing(rig.Head, new(0, 9, -3), phase: 0.15f)
            .Swing(rig.Arms.Right, new(6, 0, 2), cycles: 2, phase: 0.1f)
            .Swing(rig.Arms.Left, new(5, 0, -2), cycles: 2, phase: 0.2f)
            .Swing(rig.Cape, new(4, 0, 3));

    /// <param name="armSwing">Degrees each way; little for those who carry something long.</param>
    public static BoneClip Run(this Biped rig, float seconds = 0.5f, float armSwing = 35, float lean = 12) =>
        new BoneClip(AnimationKey.Move, seconds)
            .Staggered()
            .Bob(rig.Root, new(0, 0.09f, 0), cycles: 2)
            .Hold(rig.Body, new(lean, 0, 0))
            .Hold(rig.Head, new(-lean, 0, 0))
            .Hold(rig.Cape, new(24, 0, 0))
            .Swing(rig.Cape, new(9, 0, 0), cycles: 2)
            .Swing(rig.Body, new(0, 9, 5))
            .Swing(rig.Legs.Right, new(52, 0, 0))
            .Swing(rig.Legs.Left, new(-52, 0, 0))
            .Swing(rig.Arms.Right, new(-armSwing, 0, 0))
            .Swing(rig.Hands.Right, new(armSwing / 2, 0, 0))
            .Swing(rig.Arms.Left, new(armSwing, 0, 0))
            .Swing(rig.Hands.Left, new(-armSwing / 2, 0, 0));

    /// <summary>Knocked off its feet and onto its back, arms flung wide.</summary>
    /// <param name="girth">How far its back lies behind its spine.</param>
    public static BoneClip Die(this Biped rig, float girth = 0.2f) =>
        Fall.Begin(rig.Root)
            .Pitch(rig.Root, (0, 0), (0.22f, -88), (0.29f, -76), (0.36f, -86))
            .Move(
                rig.Root,
                Vector3.UnitY,
                (0, 0),
                (0.1f, girth + 0.25f),
                (0.22f, girth),
                (0.29f, girth + 0.06f),
                (0.36f, girth)
            )
            .Move(rig.Root, new(0, 0, -0.15f), (0, 0), (0.22f, 1))
            .Yaw(rig.Head, (0.25f, 0), (0.45f, 35))
            .Roll(rig.Arms.Right, (0, 0), (0.15f, 75), (0.36f, 45))
            .Roll(rig.Arms.Left, (0, 0), (0.15f, -75), (0.36f, -45))
            .Roll(rig.Hands.Right, (0, 0), (0.36f, -95))
            .Roll(rig.Hands.Left, (0, 0), (0.36f, 80))
            .Pitch(rig.Legs.Right, (0, 0), (0.24f, -65), (0.42f, 0))
            .Pitch(rig.Legs.Left, (0, 0), (0.3f, -45), (0.48f, 0));

    /// <summary>Rocks back, then steps into the blow.</summary>
    public static Blow Lunge(this Blow blow, Biped rig, float reach = 0.2f) =>
        blow.Move(rig.Root, new(0, 0, -reach / 3), new(0, 0, reach))
            .Weight(rig.Root)
            .Pitch(rig.Legs.Left, -10, -35)
            .Pitch(rig.Legs.Right, 10, 30)
            .Pitch(rig.Cape, 0, 22);

    /// <summary>Brings an upright weapon from behind the shoulder down in front.</summary>
    public static Blow Chop(this Blow blow, Biped rig) =>
        blow.Lunge(rig)
            .Turn(rig.Body, new(-14, 28, 0), new(18, -24, 0))
            .Turn(rig.Head, new(6, -22, 0), new(-10, 18, 0))
            .Turn(rig.Arms.Right, new(-135, 0, 10), new(-48, 0, 0))
            .Pitch(rig.Hands.Right, 85, 125)
            .Pitch(rig.Arms.Left, -30, 30);

    /// <summary>Raises both fists overhead and brings them down on the ground.</summary>
    public static Blow Slam(this Blow blow, Biped rig) =>
        blow.Lunge(rig, reach: 0.12f)
            .Pitch(rig.Body, -18, 42)
            .Pitch(rig.Head, 0, -28)
            .Turn(rig.Arms, new(-150, 0, -10), new(-72, -25, -15));

    /// <summary>Rises with both arms lifted to the sky, then calls its power down.</summary>
    public static Blow Invoke(this Blow blow, Biped rig) =>
        blow.Lunge(rig, reach: 0.1f)
            .Move(rig.Root, new(0, 0.3f, 0), default)
            .Pitch(rig.Body, -12, 18)
            .Pitch(rig.Head, -14, -8)
            .Turn(rig.Arms.Right, new(0, 0, 95), new(-55, 0, 10))
            .Turn(rig.Hands.Right, new(0, 0, -95), new(105, 0, 0))
            .Turn(rig.Arms.Left, new(0, 0, -95), new(20, 0, -50));

    /// <summary>Levels an upright pole, draws it back and drives it forward.</summary>
    public static Blow Thrust(this Blow blow, Biped rig) =>
        blow.Lunge(rig, reach: 0.25f)
            .Turn(rig.Body, new(-6, 30, 0), new(12, -25, 0))
            .Turn(rig.Head, new(4, -28, 0), new(-10, 22, 0))
            .Turn(rig.Arms.Right, new(25, -30, 0), new(-50, 20, 0))
            .Pitch(rig.Hands.Right, 56, 118)
            .Move(rig.Arms.Right, new(0, 0.05f, -0.05f), new(0, 0, 0.06f));
}
