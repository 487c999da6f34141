namespace Sevenfold.Content;

/// <summary>The bones of anything with two arms and two legs.</summary>
internal sealed class Biped
{
    /// <param name="seat">Where its feet would be, for a rider.</param>
    /// <param name="mount">The bone that carries a rider.</param>
    public Biped(Skeleton skeleton, Joints joints, Vector3 seat = default, Bone mount = default)
    {
        (Joints, Seat) = (joints, seat);
        Root = skeleton.Add(seat, mount);
        Body = skeleton.Add(seat + joints.Hip with { X = 0 }, Root);
        Head = skeleton.Add(seat + joints.Neck, Body);
        Cape = skeleton.Add(seat + joints.Neck with { Z = -joints.Shoulder.X }, Body);
        Legs = new Limbs(skeleton, seat + joints.Hip, Root);
        Arms = new Limbs(skeleton, seat + joints.Shoulder, Body);
        Hands = new Limbs(skeleton, seat + joints.Hand, Arms);
    }

    public Joints Joints { get; }

    public Vector3 Seat { get; }

    public Vector3 RightGrip => Seat + Joints.Hand;

    public Vector3 LeftGrip => Seat + Joints.Hand with { X = -Joints.Hand.X };

    public Bone Root { get; }

    public Bone Body { get; }

    public Bone Head { get; }

    public Bone Cape { get; }

    public Limbs Legs { get; }

    public Limbs Arms { get; }

    /// <summary>What is held turns about these.</summary>
    public Limbs Hands { get; }
}
