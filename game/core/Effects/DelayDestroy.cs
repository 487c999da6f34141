namespace Sevenfold.Core;

/// <summary>Destroys its object a while after it first appears.</summary>
public sealed class DelayDestroy : Component
{
    public float Time;

    protected override void FirstFrame() => SceneObject.Destroy(Time);
}
