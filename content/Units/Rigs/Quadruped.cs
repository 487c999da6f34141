namespace Sevenfold.Content;

/// <summary>The bones of a beast on four legs, and its gaits. Its body pivots at the hips, so that it can rear.</summary>
internal sealed class Quadruped
{
    /// <param name="shoulder">The top of the right foreleg.</param>
    /// <param name="hip">The top of the right hind leg.</param>
    public Quadruped(Skeleton skeleton, Vector3 shoulder, Vector3 hip, Vector3 neck)
    {
        Root = skeleton.Add(Vector3.Zero);
        Body = skeleton.Add(hip with { X = 0 }, Root);
        Head = skeleton.Add(neck, Body);
        Tail = skeleton.Add(new Vector3(0, hip.Y, hip.Z), Body);
        Forelegs = new Limbs(skeleton, shoulder, Body);
        HindLegs = new Limbs(skeleton, hip, Root);
    }

    public Bone Root { get; }

    public Bone Body { get; }

    public Bone Head { get; }

    public Bone Tail { get; }

    public Limbs Forelegs { get; }

    public Limbs HindLegs { get; }

    public BoneClip Idle(float seconds = 2) =>
        new BoneClip(AnimationKey.Idle, seconds)
            .Staggered()
            .Bob(Body, new(0, -0.025f, 0), cycles: 2)
            .Swing(Head, new(0, 12, 0))
            .Swing(Head, new(5, 0, 0), cycles: 2, phase: 0.2f)
            .Swing(Tail, new(0, 18, 0), cycles: 2);

    public BoneClip Gallop(float seconds) =>
        new BoneClip(AnimationKey.Move, seconds)
            .Staggered()
            .Bob(Root, new(0, 0.15f, 0))
            .Swing(Body, new(-8, 0, 0))
            .Swing(Head, new(10, 0, 0), phase: -0.1f)
            .Swing(Tail, new(14, 0, 0), phase: -0.2f)
            .Swing(Forelegs.Right, new(-48, 0, 0), phase: -0.2f)
            .Swing(Forelegs.Left, new(-48, 0, 0), phase: -0.1f)
            .Swing(HindLegs.Right, new(45, 0, 0), phase: -0.1f)
            .Swing(HindLegs.Left, new(45, 0, 0));

    /// <summary>Rears up, then comes down on its enemy.</summary>
    public Blow Rear(Blow blow, float degrees) =>
        blow.Pitch(Body, -degrees, 5)
            .Pitch(Head, degrees / 2, 8)
            .Turn(Forelegs, new(-35, 0, 20), new(-45, 0, -5))
            .Turn(HindLegs, new(-10, 0, 0), new(28, 0, 0))
            .Move(Root, new(0, 0, -0.08f), new(0, 0, 0.25f));

    /// <summary>Staggers and keels over on its side.</summary>
    /// <param name="girth">Half its width.</param>
    public BoneClip Die(float girth) =>
        Fall.Begin(Root)
            .Pitch(Body, (0, 0), (0.1f, -25), (0.3f, 0))
            .Roll(Root, (0.06f, 0), (0.28f, 92), (0.35f, 80), (0.42f, 88))
            .Move(Root, new(girth * 1.5f, girth, 0), (0.06f, 0), (0.17f, 1.3f), (0.28f, 1))
            .Pitch(Head, (0, 0), (0.1f, -25), (0.45f, 25))
            .Pitch(Forelegs.Right, (0.2f, 0), (0.4f, -40))
            .Pitch(HindLegs.Right, (0.2f, 0), (0.45f, 35));
}
