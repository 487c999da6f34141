namespace Sevenfold.Content;

/// <summary>A hero, who is built like a soldier, stands twice as tall and has a skill.</summary>
internal abstract class Champion(string kind) : BipedFigure(kind, radius: 0.55f, scale: 1.85f, Joints.Human)
{
    public override Vector3? Impact => Vector3.Zero;
}
