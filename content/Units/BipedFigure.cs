namespace Sevenfold.Content;

/// <summary>A figure on two legs.</summary>
internal abstract class BipedFigure : Figure
{
    protected BipedFigure(string kind, float radius, float scale, Joints joints)
        : base(kind, radius, scale) => Rig = new Biped(Skeleton, joints);

    protected Biped Rig { get; }
}

/// <summary>A common soldier, slight enough for nine to share a cell.</summary>
internal abstract class Footman(string kind) : BipedFigure(kind, radius: 0.3f, scale: 1.1f, Joints.Human);

/// <summary>A hero, who is built like a soldier, stands twice as tall and has a skill.</summary>
internal abstract class Champion(string kind) : BipedFigure(kind, radius: 0.55f, scale: 1.85f, Joints.Human)
{
    public override Vector3? Impact => Vector3.Zero;
}
